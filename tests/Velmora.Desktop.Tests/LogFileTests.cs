/*
 * Writes real log files in a scratch folder and reads them back, to check how files rotate and how
 * control characters are stored. Each log is disposed before its files are read, and the folder is
 * deleted at the end.
 */
namespace Velmora.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void TheLogRotatesAtEachStartAndWhenItIsFullAndKeepsThreeOlderFiles()
    {
        var folder = Scratch.NewFolder().FullName;
        foreach (var run in (string[])["first", "second"])
        {
            using var log = new LogFile(folder, mostBytes: 10);
            foreach (var line in (string[])["a", "b", "c"])
                log.Write(ELogLevel.Info, $"{run} {line}");
        }

        // A line such as "Info: first a" is already longer than ten bytes, so each file holds one
        // line. Of the six written, the newest is in velmora.log, the three before it are numbered
        // from 1, and "first a" and "first b" are gone.
        Assert.Equal(
            ["velmora.1.log second b", "velmora.2.log second a", "velmora.3.log first c", "velmora.log second c"],
            Directory
                .GetFiles(folder)
                .Order()
                .Select(file => $"{Path.GetFileName(file)} {File.ReadAllText(file).Split("Info: ")[1].Trim()}")
        );
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void WhatAServerSentIsWrittenWithItsControlCharactersEscaped()
    {
        var folder = Scratch.NewFolder().FullName;
        using (var log = new LogFile(folder))
            log.Write(ELogLevel.Error, "Refused: \u001b]0;owned\u0007\u001b[2J\nat Caller");

        var text = File.ReadAllText(Path.Combine(folder, "velmora.log"));
        // The escape and bell characters become visible text, while the line break before "at
        // Caller" stays a real one.
        Assert.EndsWith(@"Refused: \u001b]0;owned\u0007\u001b[2J" + "\nat Caller", text.TrimEnd());
        Assert.DoesNotContain(text.TrimEnd(), each => char.IsControl(each) && each != '\n');
        Directory.Delete(folder, recursive: true);
    }
}
