namespace Velmora.LocalServer.Line;

/// <summary>Lets a developer open, restart or step back a conversation, and bring contacts and the collection up to date.</summary>
public sealed partial class LineRoleInfoHandler
{
    [DeveloperOnly]
    public LineRoleDramaInfo GMResetDialogInfo(GMLineRequest inRequest)
    {
        var drama = HeldDrama(inRequest.StaticID);
        drama.UnLockDialogIDs.Clear();
        drama.LastLineDialogID = "";
        return drama;
    }

    /// <summary>Takes back a chosen reply or picture; a conversation that stood on it stands on the line before.</summary>
    [DeveloperOnly]
    public LineRoleDramaInfo GMRemoveChooseDialog(GMLineRequest inRequest)
    {
        var drama = HeldDrama(inRequest.StaticID);
        Require(drama.UnLockDialogIDs.Remove(inRequest.LastLineDialogID), Unreachable);
        if (drama.LastLineDialogID == inRequest.LastLineDialogID)
        {
            var lines = drama.LineDramaStaticData!.LineDialogStaticDatas;
            var at = lines.ToList().FindIndex(line => line.ID == inRequest.LastLineDialogID);
            drama.LastLineDialogID = at > 0 ? lines[at - 1].ID : "";
        }
        return drama;
    }

    /// <summary>Opens one conversation, or with no identifier every conversation of the player's contacts, whatever their activities.</summary>
    [DeveloperOnly]
    public LineRoleData GMOpenAllLineDrama(GMLineRequest inRequest)
    {
        if (inRequest.StaticID != "")
        {
            var row = LineDramaStaticData.GetStaticData(inRequest.StaticID) ?? throw new Refusal("LineRoleNotFound");
            var contact = ContactOf(row.RoleID);
            Open(contact, row);
            return contact;
        }
        var opened = new LineRoleData();
        foreach (var contact in Account.LineRoleDataContainer.RoleList)
        {
            foreach (
                var row in LineDramaStaticData.StaticDataMap.Values.Where(row => row.RoleID == contact.RoleStaticID)
            )
                opened.DramaInfoList.Add(Open(contact, row));
        }
        return opened;
    }

    /// <summary>Every Warden owned has its contact, and every Warden and artifact owned its page in the collection.</summary>
    [DeveloperOnly]
    public ServerBaseResult GMSyncLineRoleInfoAndCollectBook()
    {
        foreach (var role in Account.RoleDataContainer.Roles.Where(role => role.StaticData is { IsHero: true }))
        {
            ContactOf(role.StaticID);
            Collect(role.StaticID, ECollectType.Role);
        }
        foreach (var artifact in Account.Artifacts.Datas)
            Collect(artifact.StaticID, ECollectType.Artifact);
        return Answer(new ServerBaseResult());
    }

    private LineRoleDramaInfo Open(LineRoleData contact, LineDramaStaticData row)
    {
        if (contact.GetDramaInfoByStaticID(row.ID) is { } held)
            return held;
        var drama = new LineRoleDramaInfo { _id = Database.NewID(), StaticID = row.ID };
        contact.DramaInfoList.Add(drama);
        NoteContact(contact);
        return drama;
    }

    private LineRoleDramaInfo HeldDrama(string dramaID) =>
        LineDramaStaticData.GetStaticData(dramaID) is { } row
        && Account.LineRoleDataContainer.GetDataByRoleStaticID(row.RoleID)?.GetDramaInfoByStaticID(row.ID) is { } drama
            ? drama
            : throw new Refusal("LineRoleNotFound");
}

public sealed class GMLineRequest
{
    public string StaticID = "";
    public string LastLineDialogID = "";
}
