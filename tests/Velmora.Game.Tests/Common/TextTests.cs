/*
 * Checks the texts shown to players: language files, texts sent by a server, banned words and the
 * splitting of bracketed strings. Loading a language or a word list changes static state that
 * later lookups read, so each test loads before it asks.
 */
namespace Velmora.Game.Tests.Common;

public sealed class TextTests : GameTest
{
    [Fact]
    public void ALanguageFileReplacesTheTextsAndTheNumberFormat()
    {
        Assert.Equal("Confirm", LocalizationText.GetText("UI_MsgBox_Confirm"));

        // The first line is skipped as a header, a line without "@" is ignored, carets protect
        // outer blanks, and the later C wins.
        LocalizationText.Load(Languages.DEU, "Head@er\nA@^ Hello ^\nno separator\nB@x@y\r\nC@old\nC@{0:0.0} {{ok}}");

        // A key without a text returns itself and null returns an empty string. UI_MsgBox_Confirm
        // shows that loading discards the earlier texts.
        Assert.Equal(
            ["Head", " Hello ", "x", "", "UI_MsgBox_Confirm"],
            new[] { "Head", "A", "B", null, "UI_MsgBox_Confirm" }.Select(LocalizationText.GetText)
        );
        Assert.Equal("0,5 {ok}", LocalizationText.GetFormat("C", 0.5));
    }

    [Fact]
    public void AServerTextFallsBackToItsFirstLanguage()
    {
        var text = JObject
            .Parse("{Setting:[{Text:'A'},{Lang:'KOR'},{Lang:'FRA',Text:'B'}]}")
            .ToRecord<CustomLocalizationText>();
        // KOR has an entry without a text and RUS has none at all; both fall back to the first
        // entry.
        Assert.Equal(["A", "A", "B"], new[] { Languages.KOR, Languages.RUS, Languages.FRA }.Select(text.GetText));
        Assert.Equal("", new CustomLocalizationText().GetText());
    }

    [Theory]
    [InlineData("my b a\nd name", true)]
    [InlineData("xadminx", true)]
    [InlineData("BAD", false)]
    [InlineData("b\tad", false)]
    [InlineData("two words", false)]
    public void BannedWordsAreFoundAcrossBlanks(string name, bool isBanned)
    {
        // Spaces and line feeds are removed from the name before the search, but tabs are not, and
        // case counts. A banned entry with a space, such as "two words", can therefore never
        // match, and the empty entry must not match everything.
        BanWordStaticData.InitBanWordStaticDatas(ELoginType.DeviceID, ["bad", "", "two words"]);
        BanWordStaticData.InitBanWordForNameStaticDatas(ELoginType.DeviceID, ["admin"]);
        // Steam is checked against the lists loaded for DeviceID, so these two share them.
        Assert.Equal(isBanned, BanWordStaticData.HasBanWordAndBanWordForName(ELoginType.Steam, name));
    }

    [Theory]
    [InlineData(ELoginType.DeviceID, ELoginType.Kestrin)]
    [InlineData(ELoginType.Kestrin, ELoginType.DeviceID)]
    public void EachEditionChecksAgainstItsOwnLists(ELoginType loaded, ELoginType other)
    {
        BanWordStaticData.InitBanWordStaticDatas(loaded, ["ab", "abc"]);
        Assert.True(BanWordStaticData.HasBanWord(loaded, "cab"));
        // Words are replaced in list order: "ab" turns "abc" into "**c", in which "abc" is no
        // longer found.
        Assert.Equal("**c", BanWordStaticData.ReplaceBanWord(loaded, "abc"));

        Assert.False(BanWordStaticData.HasBanWord(other, "cab"));
        Assert.Equal("abc", BanWordStaticData.ReplaceBanWord(other, "abc"));
    }

    [Theory]
    [InlineData("a:[b:[c:d]]:e", "a|[b:[c:d]]|e", "[b:[c:d]]")]
    [InlineData("a::b:", "a||b", "")]
    [InlineData("x[a]y:[c:d", "x[a]y|[c:d", "[a]|[c:d")]
    public void BracketsProtectWhatTheyHold(string text, string pieces, string outermost)
    {
        // A separator inside brackets does not split, and an unclosed bracket protects the rest of
        // the text. Inner empty pieces are kept, but one at the end is dropped.
        Assert.Equal(pieces, string.Join('|', StringHelper.FindSplitMatchs('[', ']', ':', text)));
        Assert.Equal(outermost, string.Join('|', StringHelper.FindFirstLayer('[', ']', text)));
    }
}
