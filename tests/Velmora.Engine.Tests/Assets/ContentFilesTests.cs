/*
 * Checks how an alias list, with lines of the form alias@file, stands in for files the content
 * lacks.
 */
namespace Velmora.Engine.Tests.Assets;

public sealed class ContentFilesTests : IDisposable
{
    private readonly TempContent content = new TempContent()
        .Add("Text/ENG.txt", "Hello")
        .Add("Text/DEU.txt", "Hallo")
        .Add(
            ContentFiles.AliasesFile,
            "Text/JPN.txt@Text/ENG.txt\nText/DEU.txt@Text/ENG.txt\nText/KOR.txt@Text/JPN.txt\nText/Out.txt@../secret.txt\n"
        )
        .Add("../secret.txt", "kept out");

    /// <summary>
    /// JPN has no file and gets ENG's "Hello"; DEU has its own, which wins over its alias.
    /// </summary>
    [Theory]
    [InlineData("Text/JPN.txt", "Hello")]
    [InlineData("Text/DEU.txt", "Hallo")]
    public void AnAliasServesAFileThatTheContentLacksAndNeverHidesOneThatItHas(string file, string text) =>
        Assert.Equal((true, text), (ContentFiles.Exists(file), ContentFiles.ReadText(file)));

    /// <summary>
    /// KOR points at JPN, itself an alias, and aliases are not followed twice. The target of Out
    /// exists, but above the root.
    /// </summary>
    [Theory]
    [InlineData("Text/KOR.txt")]
    [InlineData("Text/Out.txt")]
    public void AnAliasOfAnAliasOrOfAFileOutsideTheContentServesNothing(string file)
    {
        Assert.False(ContentFiles.Exists(file));
        Assert.Throws<AssetException>(() => ContentFiles.ReadBytes(file));
    }

    public void Dispose()
    {
        content.Dispose();
        ContentFiles.Reset();
    }
}
