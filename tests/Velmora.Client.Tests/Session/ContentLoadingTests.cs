/*
 * Checks how start-up loads static tables, settings and the language from files. The constructor
 * writes a minimal set of files that loads without errors, so a test overwrites or deletes just
 * what it is about. Run hands the loading steps to the root as a routine and waits for its end,
 * and the assertions then read the static members that the loaders filled. Errors that a test
 * provokes have to be announced with ExpectError before Run.
 */
using System.Globalization;
using Velmora.Harness;

namespace Velmora.Client.Tests.Session;

public sealed class ContentLoadingTests : HeadlessGame
{
    private readonly TempContent content;

    public ContentLoadingTests()
    {
        content = new();
        // A header with no rows is enough for a table to load without an error, whereas an empty
        // file is reported as having no header.
        foreach (var table in StaticTables.All)
            content.Add($"StaticData/{table.FileName}.txt", "ID");
        content.Add("StaticData/BanWord.txt", "bad");
        content.Add("StaticData/BanWordForName.txt", "admin");
        // The text of Hello is the language's own name, so a lookup tells which file was loaded:
        // Hello reads DEU after DEU.txt.
        foreach (var language in Enum.GetValues<Languages>())
            content.Add($"StaticData/Text/{language}.txt", $"Key@Text\nHello@{language}");
    }

    public override void Dispose()
    {
        content.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AMissingOrEmptyTableIsNamedAndTheRestStillLoad()
    {
        ExpectError("The table Role is missing");
        ExpectError("The table Item has no header");
        File.Delete(Path.Combine(content.Folder, "StaticData/Role.txt"));
        content.Add("StaticData/Item.txt", "");
        // The row proves that loading went on past the two broken tables.
        content.Add("StaticData/Scene.txt", "ID\n1_1_1");
        // The mark at the start stays part of the first word, so the check below finds no plain
        // "bad", while "worse" on the next row is matched.
        content.Add("StaticData/BanWord.txt", "\uFEFFbad\nworse");

        Run(GameSettingControl.CoInitStaticData());

        // The count is fixed on purpose of the check: adding or removing a table means changing it
        // here too.
        Assert.Equal(53, StaticTables.All.Count);
        Assert.NotNull(SceneStaticData.GetStaticData("1_1_1"));
        Assert.True(BanWordStaticData.HasBanWordForName(ELoginType.DeviceID, "admin"));
        Assert.Equal(
            (false, true),
            (
                BanWordStaticData.HasBanWord(ELoginType.DeviceID, "bad"),
                BanWordStaticData.HasBanWord(ELoginType.DeviceID, "worse")
            )
        );
    }

    [Fact]
    public void EachStartUpGetsTheFilesOwnConfigurationAgain()
    {
        content.Add(
            "Setting/GameSetting.template",
            "{LoginMode:'DeviceID', AvailableLanguages:['ENG'], ElementColors:['#FF000080']}"
        );
        Run(GameSettingControl.CoInit());
        // This changes the live instance, not the file. The second CoInit has to bring DeviceID
        // back, so it can't keep the instance of the first.
        GameSettingControl.Instance.LoginMode = ELoginType.Steam;

        Run(GameSettingControl.CoInit());

        var setting = GameSettingControl.Instance;
        // CutinUIOrder is not in the template, so 31 has to come from elsewhere than the file.
        // Assert.Single also fails if the second load appends to the list, which would give ENG
        // twice.
        Assert.Equal(
            (ELoginType.DeviceID, Languages.ENG, 31),
            (setting.LoginMode, Assert.Single(setting.AvailableLanguages), setting.CutinUIOrder)
        );
        // The last two digits are the alpha: hexadecimal 80 is 128, and 128 / 255 is about 0.502.
        Assert.Equal(new(1, 0, 0, 128 / 255f), setting.ElementColors[0]);
    }

    [Fact]
    public void RowsCanComeFromASettingInstead()
    {
        content.Add("Setting/AccountSetting.template", "{AccountLevelStaticDataList:[{Level:70, MaxEnergy:9}]}");

        // CoInitStaticData is not run here, so the row comes from the setting. As the one row
        // given, its level 70 is also the highest level.
        Run(AccountSetting.CoInit());

        Assert.Equal((70, 9), (AccountLevelStaticData.MaxLV, AccountLevelStaticData.GetStaticData(70)!.MaxEnergy));
    }

    /// <summary>
    /// German is offered and taken, with its decimal comma, while Korean is not offered and falls
    /// back to ENG. A saved KOR wins although the list lacks it, but the Kestrin edition shows JPN
    /// whatever was saved.
    /// </summary>
    [Theory]
    [InlineData(EDeviceLanguage.German, null, ELoginType.DeviceID, Languages.DEU, "0,5")]
    [InlineData(EDeviceLanguage.Bulgarian, null, ELoginType.DeviceID, Languages.MSA, "0.5")]
    [InlineData(EDeviceLanguage.Korean, null, ELoginType.DeviceID, Languages.ENG, "0.5")]
    [InlineData(EDeviceLanguage.Other, null, ELoginType.DeviceID, Languages.ENG, "0.5")]
    [InlineData(EDeviceLanguage.German, Languages.KOR, ELoginType.DeviceID, Languages.KOR, "0.5")]
    [InlineData(EDeviceLanguage.German, Languages.KOR, ELoginType.Kestrin, Languages.JPN, "0.5")]
    public void TheLanguageIsTheSavedOneOrTheDevicesIfItIsOffered(
        EDeviceLanguage device,
        Languages? saved,
        ELoginType edition,
        Languages chosen,
        string half
    )
    {
        App.SystemLanguage = device;
        // With null nothing is stored, which leaves the choice to the device language.
        if (saved is { } language)
            LocalizationText.NowLanguage = language;
        GameSettingControl.Instance = new()
        {
            LoginMode = edition,
            AvailableLanguages = [Languages.ENG, Languages.DEU, Languages.MSA],
        };

        Run(LocalizationText.CoInit());

        Assert.Equal(
            ($"{chosen}", half),
            (LocalizationText.GetText("Hello"), 0.5.ToString(CultureInfo.CurrentCulture))
        );
        // A choice made from the device is stored, but one forced by the edition does not
        // overwrite the saved language: the last case shows JPN and keeps KOR.
        Assert.Equal(saved ?? chosen, (Languages)Preferences.GetInt("NowLanguage", -1));
    }

    /// <summary>
    /// Returns after the routine is done, so the assertions that follow never see a half-loaded
    /// state.
    /// </summary>
    private void Run(IEnumerator steps)
    {
        var routine = GameControl.Instance.StartRoutine(steps);
        WaitUntil(() => routine.IsDone);
    }
}
