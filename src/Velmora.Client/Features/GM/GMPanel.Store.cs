/*
 * Sends requests on purchase records, gifts, custom equipment and summons to their managers, with
 * identifiers from the first field and numbers from the second; the commands that report through
 * Flag leave their result in the log alone.
 */
namespace Velmora.Client.Features.GM;

/// <summary>Purchase records, gifts, the random store, summons and offers of pieces.</summary>
public sealed partial class GMPanel
{
    public void OnAddRecordLastResetTime(ECommodityResetCountType inCountType) =>
        Managers.StoreManager.GMAddRecordLastResetTime(InputText1, inCountType, ValueInputInt, Flag);

    public void OnPopGift() => Managers.StoreManager.GMPopGift(InputText1, Flag);

    public void OnSetActivityRecordResetTime() => Managers.StoreManager.GMSetActivityRecordResetTime(InputText1, Flag);

    /// <summary>
    /// The error's text fills the brackets, so they stay empty on success.
    /// </summary>
    public void OnResetCustomEquipRefreshCount() =>
        Managers.CustomEquipManager.GMResetRefreshCount(InputText1, error => Tell("重置自選裝備[{0}]", error));

    public void OnResetOneStoreRecord()
    {
        // Read once before the request, so that the message names the store asked for even if the
        // field changes before the reply.
        var id = InputText1;
        Managers.StoreManager.GMResetRecord(
            id,
            (error, _) => MessageBox.ShowMessage(error is null ? "成功重置商店:[" + id + "]" : "失敗:" + error)
        );
    }

    public void OnResetStore() => Managers.StoreManager.GMResetAllRecord((error, _) => ResetTold(error));

    public void OnResetRandomStoreLV() =>
        Managers.StoreManager.GMResetRandomStoreLV(ValueInputInt, (error, _) => ResetTold(error));

    public void OnResetSummonRecord() =>
        Managers.SelectiveSummonRecordManager.GMResetSummonRecord(InputText1, (error, _) => Outcome(error));
}
