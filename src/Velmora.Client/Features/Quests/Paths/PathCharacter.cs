namespace Velmora.Client.Features.Quests.Paths;

/// <summary>Who walks beside a path: a guide of its own for two of them, else the Captain's leader.</summary>
public static class PathCharacter
{
    public const string GuideRoleID = "H090";
    private static readonly HashSet<string> GuidedPaths = ["Beautiful", "Perfect"];

    public static RoleStaticData? For(string? inGroupID) =>
        RoleStaticData.GetStaticData(
            inGroupID is not null && GuidedPaths.Contains(inGroupID) ? GuideRoleID : GameControl.Account.Info.LeaderSID
        );
}
