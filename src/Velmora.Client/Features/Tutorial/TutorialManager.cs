/*
 * Records a finished tutorial in the account's own list before its request goes out, then
 * refreshes that list from the server's answer. The GM calls work the other way round: they change
 * nothing until the server returns a container, which Store then puts in place of the old one.
 */
namespace Velmora.Client.Features.Tutorial;

/// <summary>Reports finished tutorials to the server.</summary>
public sealed class TutorialManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>
    /// Read from AccountData on each use, because Store swaps the container and a kept reference
    /// would go on showing the old list.
    /// </summary>
    public TutorialInfoContainer TutorialInfoContainer => AccountData.TutorialInfoContainer;

    /// <summary>The tutorial counts as passed at once, so that it cannot start again while the answer is on its way.</summary>
    public void CompleteTutorial(TutorialRequest inRequest, Reply<TutorialResult>? inCallback)
    {
        TutorialInfoContainer.TutorialInfoList.Add(TutorialInfo.CreateTutorialInfo("", inRequest.TutorialID, 0));
        Call(TutorialRoutes.CompleteTutorial, inRequest)
            .Merge(inCallback, before: result => TutorialInfoContainer.Refresh(result.TutorialInfo));
    }

    public void GMResetTutorial(string inTutorialID, Reply<TutorialInfoContainer>? inCallback) =>
        Call(TutorialRoutes.GMResetTutorial, new TutorialRequest { TutorialID = inTutorialID }).Then(inCallback, Store);

    public void GMResetAllTutorials(Reply<TutorialInfoContainer>? inCallback) =>
        Call(TutorialRoutes.GMResetAllTutorials).Then(inCallback, Store);

    public void GMPassAllTutorial(Reply<TutorialInfoContainer>? inCallback) =>
        Call(TutorialRoutes.GMPassAllTutorial).Then(inCallback, Store);

    private void Store(TutorialInfoContainer inPassed) => AccountData.TutorialInfoContainer = inPassed;
}
