/*
 * Describes one kind of status as a table row, which AccountStatusData and ActivityStaticData look
 * up by ID. Names and tips are stored as localization keys and resolved on each read, while the
 * two drop settings are built once in OnLoaded.
 */
namespace Velmora.Game.Account.Statuses;

/// <summary>An effect that the server puts on an account: a daily gift, a bonus or a perk.</summary>
public sealed class ServerStatusStaticData : KeyedRow<ServerStatusStaticData>
{
    public string BuffName = "";
    public string Tip = "";
    public string Source = "";
    public string Icon = "";
    public EServerStatus Type;
    public EStatusDisplayType DisplayType;
    public EServerStatusGroup StatusSource;
    public ETimeType LifeTimeType;
    public int LifeTime;
    public ETimeType TriggerType;
    public int TriggerValue;
    public string? Mail;
    public string ItemID = "";
    public int Value;
    public float Rate;
    public string? ConditionValue;
    public string DropBonusString = "";
    public string ExtraDropString = "";

    public string Name => LocalizationText.GetText(BuffName);
    public string TipString => LocalizationText.GetText(Tip);
    public string SourceString => LocalizationText.GetText(Source);
    /// <summary>
    /// Rate is a fraction, so 0.25 shows as 25%; G7 limits the number to seven significant digits.
    /// </summary>
    public string RateString => $"{Rate * 100:G7}%";
    public DropBonusSetting? DropBonusSetting { get; private set; }
    public ExtraDropSetting? ExtraDropSetting { get; private set; }

    protected override void OnLoaded()
    {
        // Both settings are null until this runs. They receive StatusSource so that a later filter
        // can tell VIP drops apart without the row.
        DropBonusSetting = DropBonusSetting.Create(StatusSource, DropBonusString);
        ExtraDropSetting = ExtraDropSetting.Create(StatusSource, ExtraDropString);
    }
}
