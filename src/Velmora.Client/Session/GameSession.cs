namespace Velmora.Client.Session;

/// <summary>
/// What the game's screens work with: the account, the managers that change it, the roots that screens open under,
/// and the battles that rooms fight. The root owns it, and going back to the title keeps it while the account changes.
/// </summary>
public sealed class GameSession(GameControl inRoot)
{
    public AccountManager AccountManager => inRoot.AccountManager;

    /// <summary>Absent until the login has been answered.</summary>
    public AccountData? AccountData => inRoot.AccountManager.AccountData;

    /// <summary>The account, for the screens that only exist after the login.</summary>
    public AccountData Account => inRoot.AccountManager.Account;

    /// <summary>Fights a series of scene battles while the player does something else.</summary>
    public BackgroundBattleProcessor BackgroundBattleProcessor => inRoot.BackgroundBattleProcessor;

    public RoomBattles RoomBattles { get; } = new();

    /// <summary>The parent of the stacked screens, while the lobby is up.</summary>
    public SceneObject? LobbyUIRoot => LobbyStageControl.LobbyUIRoot;

    /// <summary>The parent of the toolbar and of every overlay, while the lobby is up.</summary>
    public SceneObject? LobbyTopCanvas => LobbyStageControl.LobbyTopCanvas;
}
