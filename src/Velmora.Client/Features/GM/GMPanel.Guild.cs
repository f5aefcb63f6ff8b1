namespace Velmora.Client.Features.GM;

/// <summary>The guild and the guild war; four of the war's resets pass the access code first.</summary>
public sealed partial class GMPanel
{
    private static GuildManager Guild => Managers.GuildManager;
    private static GuildWarManager War => Managers.GuildWarManager;

    public void OnAddGuildExp() => Guild.GMAddGuildExp(ValueInputInt, (error, _) => Tell("新增公會經驗值[{0}]", error));

    public void OnAddGuildItem() => Guild.AddGuildItem(InputText1, ValueInputInt, (error, _) => Outcome(error));

    public void ClearGuildCheckInDonatedAidCount() =>
        Guild.ClearGuildCheckInDonatedAidCount((error, _) => Outcome(error));

    public void AllowReceiveGuildCheckInReward() => Guild.AllowReceiveGuildCheckInReward((error, _) => Outcome(error));

    public void RefreshGuildQuests() => Guild.RefreshGuildQuests((error, _) => Outcome(error));

    public void ClearPlayerGuildData() => Guild.ClearPlayerGuildData((error, _) => Outcome(error));

    public void GMClearPlayerGuildDataList() =>
        Guild.GMClearPlayerGuildDataList(InputText1, (error, _) => Outcome(error));

    public void AddGuildMoney() => Guild.AddGuildMoney(ValueInputInt, (error, _) => Outcome(error));

    public void AddGuildCourage() => Guild.AddGuildCourage(ValueInputInt, (error, _) => Outcome(error));

    public void ClearJoinGuildCoolDown() => Guild.ClearJoinGuildCoolDown((error, _) => Outcome(error));

    // Told alike whatever the answer, so the tester looks at the war screen again.
    public void OnSetAllCastleHPLow() =>
        War.GMSetAllCastleHPLow((_, _) => MessageBox.ShowMessage("設定結束重進介面看結果"));

    public void OnAddNowDamageScore() =>
        War.GMAddNowDamageScore(ValueInputInt, (error, _) => Tell("新增結束重進介面看結果 {0}", error));

    public void OnAddRankScore() =>
        War.GMAddRankScore(ValueInputInt, (error, _) => Tell("設定結束重進介面看結果 {0}", error));

    public void OnCheckMatch() => War.GMCheckMatch(id => MessageBox.ShowMessage("檢視搓合: " + id));

    public void OnResetWar() => War.GMResetWar(id => MessageBox.ShowMessage("重設公會戰役[" + id + "]"));

    public void OnClearAttackedList() =>
        War.GMClearAttackedList(id => MessageBox.ShowMessage("清空已攻擊清單[" + id + "]"));

    /// <summary>A second field that is not 0 says the war runs; one that does not read as a number counts as 1.</summary>
    public void OnSetGuildWarID() =>
        War.GMSetGuildWarID(InputText1, ValueInputInt != 0, InputText3, (error, _) => Outcome(error));

    public void OnSetGuildWarSeasonID() =>
        War.GMSetGuildWarSeasonID(InputText1, InputText3, (error, _) => Outcome(error));

    // Not behind the access code, unlike the other resets of the war.
    public void GMResetCampaign() => War.GMResetCampaign((error, _) => Outcome(error));
}
