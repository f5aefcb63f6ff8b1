/*
 * Checks that SessionLint names a screen that is handed the session and still reads GameControl,
 * first on two small screens and then on the game's own.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class SessionLintTests
{
    private sealed class Handed : SessionScreen
    {
        public AccountData Account => Session.Account;
    }

    private sealed class Reaching : SessionScreen
    {
        /// <summary>
        /// The read sits in a lambda, whose body is apart from the getter's, so looking at the
        /// getter alone would miss it.
        /// </summary>
        public Func<AccountData?> Account => () => GameControl.AccountData;
    }

    [Fact]
    public void A_screen_handed_the_session_that_reaches_for_the_root_is_named()
    {
        Assert.Equal(
            ["screen Reaching: is handed the session, and still reaches for GameControl"],
            new SessionLint([typeof(Handed), typeof(Reaching)]).FindProblems()
        );
    }

    [Fact]
    public void The_game_is_read_for_real()
    {
        // Finding MailPanel first keeps the empty result below from passing on an empty list of
        // screens.
        Assert.Contains(typeof(MailPanel), SessionLint.SessionScreens());
        Assert.Empty(new SessionLint().FindProblems());
    }
}
