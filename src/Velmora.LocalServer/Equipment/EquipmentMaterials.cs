namespace Velmora.LocalServer.Equipment;

/// <summary>Materials that may be pieces of equipment as well as items, as strengthening and crafting take them.</summary>
public static class EquipmentMaterials
{
    extension(Ledger ledger)
    {
        /// <summary>A piece leaves the account and is named among the answer's used items; any other material is spent from the bag.</summary>
        public void UseUpMaterials(IEnumerable<DropItem> inMaterials, ServerBaseResult inResult)
        {
            foreach (var material in inMaterials)
            {
                if (material.Equipment is { } piece)
                {
                    ledger.Account.EquipmentContainer.RemoveEquipment(piece);
                    inResult.CostItems.Add(material);
                }
                else
                    ledger.Spend(material.ItemStaticDataID!, material.Count);
            }
        }
    }
}
