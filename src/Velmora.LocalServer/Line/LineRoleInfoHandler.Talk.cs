namespace Velmora.LocalServer.Line;

/// <summary>The player's conversations with the Wardens: lines reached, and replies and pictures bought with energy.</summary>
public sealed partial class LineRoleInfoHandler : RouteHandler
{
    private const string Unreachable = "LineDialogUnreachable";

    /// <summary>Unlocks a priced reply or a picture, spends its energy, and moves the conversation on to it.</summary>
    public LineRoleDramaResult ChoseDialog(LineRoleDramaRequest inRequest)
    {
        var (line, contact, drama) = Conversation(inRequest.UnLockID);
        Require(line.IsOption || line.IsRewardDialog, Unreachable);
        if (!drama.UnLockDialogIDs.Contains(line.ID))
        {
            Require(CanUnlock(drama, line), Unreachable);
            if (line.Energy > 0)
                Spend(LineRoleDramaInfo.LoveTalkEnergy, line.Energy);
            var wasFinished = drama.IsFinish;
            drama.UnLockDialogIDs.Add(line.ID);
            if (CanGoTo(drama, line))
                drama.LastLineDialogID = line.ID;
            contact.Info.AddIntimacy(PublicVariableStaticData.IntimacyInLineChoose);
            if (!wasFinished && drama.IsFinish)
                GrantDrops(FinishDropOf(drama));
            NoteContact(contact);
        }
        return Answer(new LineRoleDramaResult { LineRoleDramaInfo = drama });
    }

    /// <summary>
    /// Records the line that the player has reached; a line already passed keeps the later record. The game goes on
    /// when a report fails, so a line further on than the next one is taken when only allowed lines lie between.
    /// </summary>
    public LineRoleDramaResult RecordLastLine(LineRoleDramaRequest inRequest)
    {
        var (line, _, drama) = Conversation(inRequest.LastLineDialogID);
        if (!drama.IsOnPath(line.ID))
        {
            Require(drama.CanAdvanceTo(line), Unreachable);
            drama.LastLineDialogID = line.ID;
        }
        return Answer(new LineRoleDramaResult { LineRoleDramaInfo = drama });
    }

    /// <summary>
    /// The drop paid once, when a purchase finishes a conversation; a drama without one pays nothing. A line reached
    /// pays nothing, since the game does not take the rest of that answer.
    /// </summary>
    public static string FinishDropOf(LineRoleDramaInfo inDrama) =>
        DropStaticData.StaticDataMap.Contains($"Line_{inDrama.StaticID}") ? $"Line_{inDrama.StaticID}" : "";

    /// <summary>The line's row, the contact of its role and the player's record of its conversation, which must be open.</summary>
    private (LineDialogStaticData, LineRoleData, LineRoleDramaInfo) Conversation(string lineID)
    {
        var line = LineDialogStaticData.GetStaticData(lineID) ?? throw new Refusal(Unreachable);
        var contact =
            LineDramaStaticData.GetStaticData(line.DramaID) is { } row
            && row.CheckIsActivitOpen(Schedule)
            && Account.LineRoleDataContainer.GetDataByRoleStaticID(row.RoleID) is { } held
                ? held
                : throw new Refusal("LineRoleNotFound");
        var drama = contact.GetDramaInfoByStaticID(line.DramaID) ?? throw new Refusal("LineRoleNotFound");
        Require(contact.CheckPrecondition(drama.StaticID), "LineDramaLocked");
        return (line, contact, drama);
    }

    /// <summary>A line comes next: the opening one of a fresh conversation, or one allowed after the last line reached.</summary>
    private static bool CanGoTo(LineRoleDramaInfo drama, LineDialogStaticData line)
    {
        if (drama.LastLineDialogID is "")
            return drama.LineDramaStaticData?.LineDialogStaticDatas is [var opening, ..] && opening == line;
        return LineDialogStaticData.GetStaticData(drama.LastLineDialogID) is { } last
            && drama.AllowedNext(last).Contains(line);
    }

    /// <summary>A reply is offered after the last line reached; a picture has been reached, or is offered next.</summary>
    private static bool CanUnlock(LineRoleDramaInfo drama, LineDialogStaticData line) =>
        LineDialogStaticData.GetStaticData(drama.LastLineDialogID) is { } last
            ? last.NextDialogDataList.Contains(line) || (line.IsRewardDialog && drama.IsOnPath(line.ID))
            : drama.LineDramaStaticData?.LineDialogStaticDatas is [var opening, ..] && opening == line;
}
