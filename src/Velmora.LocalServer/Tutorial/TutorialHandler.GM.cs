namespace Velmora.LocalServer.Tutorial;

public sealed partial class TutorialHandler
{
    /// <summary>Makes one tutorial new again, so that it shows at its next chance.</summary>
    [DeveloperOnly]
    public TutorialInfoContainer GMResetTutorial(TutorialRequest inRequest)
    {
        Account.TutorialInfoContainer.TutorialInfoList.RemoveAll(info => info.ID == inRequest.TutorialID);
        return Account.TutorialInfoContainer;
    }

    /// <summary>Every tutorial shows again, the prologue too.</summary>
    [DeveloperOnly]
    public TutorialInfoContainer GMResetAllTutorials()
    {
        Account.TutorialInfoContainer.TutorialInfoList.Clear();
        return Account.TutorialInfoContainer;
    }

    [DeveloperOnly]
    public TutorialInfoContainer GMPassAllTutorial()
    {
        foreach (var tutorial in TutorialStaticData.OrderStaticDatas.DistinctBy(row => row.ID))
            PassTutorial(tutorial.ID);
        return Account.TutorialInfoContainer;
    }
}
