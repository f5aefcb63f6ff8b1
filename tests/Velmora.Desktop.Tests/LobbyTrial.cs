using Velmora.LocalServer.Account;

namespace Velmora.Desktop.Tests;

/// <summary>
/// A lobby whose first summon, mail and quest reward wait to be taken, handed over to the real window. It prints where
/// each control that a test clicks shows in the window, and when the game ends, how many requests it sent on each route.
/// </summary>
internal sealed class LobbyTrial : HeadlessGame
{
    public static readonly string[] Controls =
    [
        "Summon",
        "SummonNormalInfoPanel/Draw1",
        "SingleCostItemCheckBox/OK",
        "SummonResultPanel/OpenHatch",
        "SummonResultPanel/Return",
        "Home",
        "Mail",
        "ReceiveAll",
        "MessageBox/OK",
        "DropResultMessagePanel/Close",
        "MailPanel/Close",
        "Quests",
        "QuestPanel/Reward",
    ];

    public static int Run(string[] options)
    {
        LobbyTrial? trial = null;
        try
        {
            return DesktopHost.Run(options, () => trial = Open(App.Device));
        }
        finally
        {
            foreach (var (route, count) in trial?.Server.RequestCounts() ?? [])
                Console.WriteLine($"sent {route} {count}");
            trial?.Dispose();
        }
    }

    private static LobbyTrial Open(IDevice device)
    {
        var trial = new LobbyTrial { ShowsTutorials = true };
        trial.StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.PassStoryTo("1_1_4");
                it.PassTutorial("21");
                it.PassTutorial("22");
            }
        );
        trial.HandOver(device);
        new SceneObject("Marks") { SurvivesSceneLoad = true }
            .Add<Marks>()
            .Trial = trial;
        return trial;
    }

    /// <summary>Prints "PATH #N at X Y" each time a control comes into view, in the window's points from its top left.</summary>
    private sealed class Marks : Component
    {
        public LobbyTrial? Trial;
        private readonly Dictionary<string, int> shown = [];
        private readonly HashSet<string> showing = [];

        protected override void OnUpdate()
        {
            if (Trial is null || Time.Frame % 5 != 0)
                return;
            foreach (var path in Controls)
            {
                var isShown = Trial.IsShown(path);
                if (isShown && showing.Add(path))
                {
                    var middle = Trial.Find(path).ScreenRect.Center;
                    var times = shown[path] = shown.GetValueOrDefault(path) + 1;
                    Console.WriteLine($"{path} #{times} at {(int)middle.X} {(int)(Screen.Height - middle.Y)}");
                }
                else if (!isShown)
                    showing.Remove(path);
            }
        }
    }
}
