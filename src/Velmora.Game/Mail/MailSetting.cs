namespace Velmora.Game.Mail;

/// <summary>Mail rows kept in a setting, as another source than the text table.</summary>
public sealed class MailSetting : ITableSetting
{
    public const string Name = "Setting/MailSetting";

    public List<MailStaticData> MailStaticDataList = [];

    public void InitStaticDatas() => MailStaticData.InitStaticDatas(MailStaticDataList);
}
