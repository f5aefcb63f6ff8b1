using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Game.Battle;

public sealed partial class BattleData
{
    /// <summary>The seed that the server issued to the account, and this battle's number in its series; 0 when it issued none.</summary>
    public int IssuedSeed { get; private init; }
    public int BattleNumber { get; private init; }

    /// <summary>The player's side's actions, in order, at each point where the battle waited for that side.</summary>
    public List<BattleChoice> Choices { get; } = [];

    /// <summary>A battle whose random source follows from an issued seed and its number, bound to its scene and its account.</summary>
    public static BattleData FromIssuedSeed(int inSeed, int inNumber, string inSceneID, string inAccountID) =>
        new(new Random(SeedFor(inSeed, inNumber, inSceneID, inAccountID)))
        {
            IssuedSeed = inSeed,
            BattleNumber = inNumber,
        };

    /// <summary>A started battle of the account's, fought on this machine: seeded as its server asked, if it asked.</summary>
    public static BattleData StartLocal(AccountData inAccount, StartBattleInfo inInfo)
    {
        var battle =
            inAccount.BattleSeed == 0
                ? new BattleData()
                : FromIssuedSeed(inAccount.BattleSeed, inAccount.BattleNumber, inInfo.SceneData.StaticID, inAccount.ID);
        battle.ActivityDBSettingContainer = inAccount.ActivityDBSettingContainer;
        battle.StartBattle(inInfo);
        return battle;
    }

    /// <summary>Hashed, since neighbouring seeds roll alike and one battle's seed must not serve another scene or player.</summary>
    public static int SeedFor(int inSeed, int inNumber, string inSceneID, string inAccountID) =>
        BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{inSeed}/{inNumber}/{inSceneID}/{inAccountID}")))
        & int.MaxValue;

    /// <summary>A short fingerprint of how the battle stands: two battles that agree on it have run alike.</summary>
    public string Digest()
    {
        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{NowTurn}/{NowWaveIndex}/{LastStep}");
        foreach (var role in AllRoles)
            text.Append(CultureInfo.InvariantCulture, $"|{role.ID}:{role.NowHP}:{role.IsDead}");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())), 0, 8);
    }

    private BattleAction? AskForAction(BattleRoleData actor)
    {
        var isChoice = IsNeedCampInputActionForServer;
        var action = NowBattleProcessor?.GetActionFun?.Invoke(actor);
        if (isChoice)
            Choices.Add(BattleChoice.Of(actor, action));
        return action;
    }
}
