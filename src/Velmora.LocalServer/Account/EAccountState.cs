namespace Velmora.LocalServer.Account;

/// <summary>How far a ready-made account has come.</summary>
public enum EAccountState
{
    /// <summary>As the first login leaves it: no name, and the prologue still to play.</summary>
    New,

    /// <summary>Named, and free to use the lobby.</summary>
    PastPrologue,

    /// <summary>Level 15, with the first three chapters passed, their first rewards and a team of level 20.</summary>
    MidGame,

    /// <summary>Level 40, with the whole story passed, a team at its level cap, every other Warden at level 1 and plenty of every item.</summary>
    Rich,
}
