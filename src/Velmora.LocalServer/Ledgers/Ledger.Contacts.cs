namespace Velmora.LocalServer.Ledgers;

public partial class Ledger
{
    /// <summary>The Warden's messenger contact, made with its open conversations when the Warden is first obtained.</summary>
    public LineRoleData ContactOf(string inRoleID)
    {
        var contacts = Account.LineRoleDataContainer;
        if (contacts.GetDataByRoleStaticID(inRoleID) is { } held)
            return held;

        var contact = new LineRoleData { Info = { _id = Database.NewID(), StaticID = inRoleID } };
        contacts.RoleList.Add(contact);
        OpenConversations(contact);
        NoteContact(contact);
        return contact;
    }

    /// <summary>Sends the contact back with the answer.</summary>
    public void NoteContact(LineRoleData inContact)
    {
        if (!changes.LineRoleDatas.Contains(inContact))
            changes.LineRoleDatas.Add(inContact);
    }

    /// <summary>Every Warden has a contact, and every contact the conversations whose activities run now.</summary>
    private void OpenContacts()
    {
        foreach (var roleID in Account.RoleDataContainer.Roles.Where(IsHero).Select(role => role.StaticID).Distinct())
            ContactOf(roleID);
        foreach (var contact in Account.LineRoleDataContainer.RoleList.Where(OpenConversations))
            NoteContact(contact);
    }

    private bool OpenConversations(LineRoleData contact)
    {
        var opened = LineDramaStaticData
            .GetStaticDataListByRoleStaticID(contact.RoleStaticID, Schedule)
            .Where(drama => contact.GetDramaInfoByStaticID(drama.ID) is null)
            .ToList();
        foreach (var drama in opened)
            contact.DramaInfoList.Add(new() { _id = Database.NewID(), StaticID = drama.ID });
        return opened.Count > 0;
    }

    private static bool IsHero(RoleData role) => role.StaticData is { IsHero: true };

    /// <summary>A Warden's messenger record keeps its highest awakening, which unlocks its skins on the home screen.</summary>
    private void RecordAwakenings(IEnumerable<RoleData> roles)
    {
        var contacts = Account.LineRoleDataContainer;
        foreach (var role in roles.Where(IsHero).Where(role => role.AwakenLV > contacts.GetAwakenLV(role.StaticID)))
        {
            var contact = ContactOf(role.StaticID);
            contact.Info.AwakenLV = role.AwakenLV;
            NoteContact(contact);
        }
    }
}
