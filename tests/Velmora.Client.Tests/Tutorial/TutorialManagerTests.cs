/*
 * Checks that completing a tutorial marks it passed before the server answers, and that a refusal
 * does not take the mark back.
 */
namespace Velmora.Client.Tests.Tutorial;

public sealed class TutorialManagerTests : ManagerTest
{
    [Fact]
    public void ATutorialIsPassedBeforeTheAnswerAndAfterARefusal()
    {
        Hub.TutorialManager.CompleteTutorial(new() { TutorialID = "8" }, null);
        Assert.True(Account.TutorialInfoContainer.IsPassTutor("8"));
        Server.Refuse();
        Assert.True(Account.TutorialInfoContainer.IsPassTutor("8"));
    }
}
