namespace Velmora.LocalServer.Ledgers;

public partial class Ledger
{
    /// <summary>A hero's messenger record keeps its highest awakening, which unlocks its skins on the home screen.</summary>
    private IEnumerable<LineRoleData> RecordAwakenings(IEnumerable<RoleData> roles)
    {
        var contacts = Account.LineRoleDataContainer;
        foreach (var role in roles.Where(role => role.AwakenLV > contacts.GetAwakenLV(role.StaticID)))
        {
            var contact = contacts.GetDataByRoleStaticID(role.StaticID);
            if (contact is null)
                contacts.RoleList.Add(contact = new() { Info = { _id = Database.NewID(), StaticID = role.StaticID } });
            contact.Info.AwakenLV = role.AwakenLV;
            yield return contact;
        }
    }
}
