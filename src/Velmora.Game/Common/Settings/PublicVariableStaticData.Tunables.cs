namespace Velmora.Game.Common.Settings;

public sealed partial class PublicVariableStaticData
{
    // Fight value
    public static float FV_Attack => Real(1);
    public static float FV_Defence => Real(1);
    public static float FV_HP => Real(1);
    public static float FV_Speed => Real(1);
    public static float FV_CriticalRate => Real(1);
    public static float FV_CriticalDamageRate => Real(1);
    public static float FV_EffectHitRate => Real(1);
    public static float FV_ResistanceRate => Real(1);
    public static float FV_PinchRate => Real(0);
    public static float FV_Lv1Rate => Real(0.04f);

    // Equipment and artifacts
    public static int TakeOffEquipMoney_LV1 => Whole(250);
    public static int TakeOffEquipMoney_LV15 => Whole(500);
    public static int TakeOffEquipMoney_LV30 => Whole(2500);
    public static int TakeOffEquipMoney_LV44 => Whole(5000);
    public static int TakeOffEquipMoney_LV61 => Whole(25000);
    public static int TakeOffEquipMoney_LV75 => Whole(50000);
    public static float EquipExpToMoneyRate => Real(13.8f);
    public static float EquipCharmExpToMoneyRate => Real(9.8f);
    public static float EatOldEquipExpRate => Real(0.7f);
    public static float SellEquipExpToMoneyRate => Real(0.7f);
    public static float EatOldArtifactExpRate => Real(0.5f);
    public static int EquipResetMaxCount => Whole(8);
    public static float EquipSubScoreAttackValue => Real(0);
    public static float EquipSubScoreAttackRate => Real(0);
    public static float EquipSubScoreDefenceValue => Real(0);
    public static float EquipSubScoreDefenceRate => Real(0);
    public static float EquipSubScoreHPValue => Real(0);
    public static float EquipSubScoreHPRate => Real(0);
    public static float EquipSubScoreSpeed => Real(0);
    public static float EquipSubScoreCriticalRate => Real(0);
    public static float EquipSubScoreCriticalDamageRate => Real(0);
    public static float EquipSubScoreEffectHitRate => Real(0);
    public static float EquipSubScoreResistanceRate => Real(0);

    // Wardens
    public static float RoleExpToMoneyRate => Real(2.5f);
    public static float EatOldRoleExpRate => Real(0.7f);
    public static int IntimacyInSceneFinish => Whole(1);
    public static int IntimacyInLineChoose => Whole(5);
    public static int HatchRoleExpMaterialExp => Whole(45);
    public static string HatchItemID => Text("25");
    public static int SkinAwakenCondition_LV2 => Whole(1);
    public static int SkinAwakenCondition_LV3 => Whole(4);
    public static float RoleStarRate => Real(0.056f);
    public static int RoleCommentDisplayMoreMax => Whole(5);

    // Arenas and guild war
    public static float GuildWarLessLV => Real(6);
    public static float GuildWarLessGuardCount => Real(16);
    public static int PVPNetBattleScore => Whole(1500);
    public static float RTAPreBanCountDown => Real(20);
    public static float RTASelectRoleCountDown => Real(30);
    public static float RTABanRoleCountDown => Real(15);
    public static float RTATeamSettingCountDown => Real(18);
    public static float RTABattleCountDown => Real(13.5f);
    public static float RTAServerBattleCountDownPlus => Real(5);
    public static float RTABattleResultCountDown => Real(10);
    public static int RTABattleSpeedLV => Whole(1);
    public static float PVPBattleConditionValueRate => Real(0.2f);
    public static int GuildWarDrawRoundCount => Whole(99);
    public static int RTAMatchRangeStep => Whole(20);
    public static float RTAScoreRate => Real(0.0005f);

    // Events
    public static float UrgentMissionGuaranteeValue => Real(24);
    public static float UrgentMissionGuaranteeRate => Real(5);
    public static string BattlePassBuyRankCostItemID => Text(ItemStaticData.GoldItemID);
    public static int BattlePassBuyRankCostCount => Whole(100);
    public static int BattlePassEnergyPoint => Whole(5);
    public static int BattlePassPVPEnterPoint => Whole(60);
    public static int BattlePassAbyssPoint => Whole(480);
    public static int WeekSignInReturnDay => Whole(90);
    public static string WeekSignInReturningID => Text("");
    public static string WeekSignInNewbieID => Text("");

    // Battle
    public static float AttackPowerRate => Real(1.871f);
    public static float ConquerAttackRate => Real(1.1f);
    public static float ConquerDodgeRate => Real(0.5f);
    public static float ConquerCriticalRate => Real(0.15f);
    public static float DodgeAttackRate => Real(0.75f);
    public static float BigHitAttackRate => Real(1.3f);
    public static float BackgroundRoundTime => Real(1.7f);
    public static float BattleAttackDefenceConstant => Real(300);
    public static float BigHitRate => Real(0.3f);
    public static float ConquerBigHitRate => Real(0.8f);
    public static float BuildinResistance => Real(0.15f);
    public static int BattleRoleMaxStatusCount => Whole(10);
    public static float BattleRoundTime => Real(1);
    public static float BattleEmptyRoundTime => Real(0.4f);
    public static float BattleConditionValueRate => Real(0.2f);

    // Account and adventure
    public static string InitDropID => Text("init");
    public static int RecoveryEnergySeconds => Whole(600);
    public static int InitAccountEnergy => Whole(60);
    public static float AccountEnergyLevelRate => Real(1);
    public static string SceneStarRewardItemID => Text(ItemStaticData.GoldItemID);
    public static int SceneStarRewardItemCount => Whole(5);
    public static string DefaultLobbyBG => Text("UI/Image/BG/Bg_Lobby");
    public static string MainStoryIntroID => Text("1_0_1");
    public static string NormalSummonTutorialDropID => Text("NormalSummonFirst");
}
