namespace Velmora.LocalServer.Guild;

/// <summary>What the guild itself holds: its currencies and its merit, in its own item container.</summary>
public static class GuildTreasury
{
    extension(Ledger ledger)
    {
        /// <summary>The guild's stack of an item, made if there is none.</summary>
        public ItemData GuildStackOf(GuildData inGuild, string inItemID)
        {
            if (inGuild.ItemContainer.GetItemDataByStaticID(inItemID) is not { } stack)
                inGuild.ItemContainer.Items.Add(stack = ItemData.CreateItemData(inItemID, 0, ledger.Database.NewID()));
            return stack;
        }

        /// <summary>Adds to the guild's stack; merit also counts for the week's milestones.</summary>
        public void GrantToGuild(GuildData inGuild, string inItemID, long inCount)
        {
            if (inCount <= 0)
                return;
            ledger.GuildStackOf(inGuild, inItemID).AddCount(inCount);
            ledger.CountGuildQuests(
                inGuild,
                EQuestCondition.GetGuildItemCount,
                (int)Math.Min(inCount, int.MaxValue),
                inItemID
            );
        }

        /// <summary>Pays the guild's part of a drop into its container.</summary>
        public void GrantDropsToGuild(GuildData inGuild, string? inDropIDs)
        {
            foreach (var entry in DropStaticData.DropItems(inDropIDs, ledger.Schedule).Items)
            {
                if (entry.Item is { } item)
                    ledger.GrantToGuild(inGuild, item.StaticID, item.Count);
            }
        }

        /// <summary>Takes from the guild's stack, or refuses with "NotEnoughItem"; the stack as it is left, for the answer.</summary>
        public DropItem SpendFromGuild(GuildData inGuild, string inItemID, long inCount)
        {
            var stack = ledger.GuildStackOf(inGuild, inItemID);
            Ledger.Require(inCount >= 0 && stack.Count >= inCount, "NotEnoughItem", "The guild does not have enough.");
            stack.Count -= inCount;
            return new DropItem { Item = ItemData.CreateTempItemData(inItemID, inCount), NowItem = stack.DeepClone() };
        }
    }
}
