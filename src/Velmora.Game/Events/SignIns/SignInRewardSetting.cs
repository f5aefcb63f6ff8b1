namespace Velmora.Game.Events.SignIns;

/// <summary>The sign-in reward table, kept in a setting. The text tables are the source that start-up reads.</summary>
public sealed class SignInRewardSetting : ITableSetting
{
    public const string Name = "Setting/SignInRewardSetting";

    public List<SignInRewardStaticData> SignInRewardStaticDataList = [];

    public void InitStaticDatas() => SignInRewardStaticData.InitStaticDatas(SignInRewardStaticDataList);
}
