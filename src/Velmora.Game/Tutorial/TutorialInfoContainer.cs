namespace Velmora.Game.Tutorial;

/// <summary>The tutorials that the player has passed.</summary>
public sealed class TutorialInfoContainer
{
    public List<TutorialInfo> TutorialInfoList = [];

    public string AllPassTutoGMShowIDs => string.Join('\n', TutorialInfoList.Select(info => info.ID));

    public bool IsPassTutor(string inTutorialID) => TutorialInfoList.Exists(info => info.ID == inTutorialID);

    /// <summary>Swaps in the server's record of a passed tutorial; it never passes one.</summary>
    public void Refresh(TutorialInfo? inInfo)
    {
        if (inInfo is not null && IsPassTutor(inInfo.ID))
            TutorialInfoList.Upsert(inInfo, info => info.ID);
    }

    /// <summary>Keeps the server's record of a tutorial that it has passed, whether or not one was held.</summary>
    public void Take(TutorialInfo inInfo) => TutorialInfoList.Upsert(inInfo, info => info.ID);
}
