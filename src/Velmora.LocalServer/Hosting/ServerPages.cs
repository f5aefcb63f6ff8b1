/*
 * Holds the texts of a few fixed pages and builds their HTML on demand, with no state and no files
 * read. Find picks a page by its path and passes its title and paragraphs to Page, which sets them
 * into one shared template. A null from Find tells the caller that there is no page of this kind
 * at the path.
 */
namespace Velmora.LocalServer.Hosting;

/// <summary>The small pages that the game's links point at.</summary>
internal static class ServerPages
{
    /// <summary>
    /// These paths are constants because Find matches on them, and a switch pattern needs a
    /// compile-time value.
    /// </summary>
    public const string Announcement = "/banner.jsp";
    public const string Download = "/download";
    /// <summary>
    /// Find has no arm for this path and returns null for it.
    /// </summary>
    public const string Patches = "/GamePatch";

    /// <summary>
    /// The match is exact and case-sensitive: "/support/" or "/Support" gives null.
    /// </summary>
    public static string? Find(string inPath) =>
        inPath switch
        {
            Announcement => Page(
                "The Beacon has gone out",
                "Dusk will not end, and the Hollow creep in from the roads. Take up your lantern, Captain: ten beacons wait along the old road to the Eclipse Spire.",
                "New Wardens join you as the road is relit. Energy returns by itself, even while you are away."
            ),
            Download => Page(
                "Get the newest Velmora",
                "This server needs another version of the game. Update your copy from where you got it, and start it again.",
                "Your account stays on the server, so nothing is lost."
            ),
            "/community" => Page(
                "The Lamplighters' Hall",
                "This Velmora runs on a server of its own, so its community is whoever you invite.",
                "Start a shared server with <code>./run serve</code>, and let your friends join with <code>./run play --server</code> and its address."
            ),
            "/support" => Page(
                "Help",
                "When the game starts, it prints where its log is. That file says what went wrong, and holds no passwords.",
                "Your progress is in <code>velmora.db</code> in your profile's folder. To back it up, close the game and copy the whole folder."
            ),
            _ => null,
        };

    /// <summary>
    /// Title and paragraphs go in unescaped, which is what lets a paragraph carry code elements, so
    /// pass only text that is already valid HTML. The doubled dollar sign makes doubled braces the
    /// placeholders and leaves the single braces of the CSS alone.
    /// </summary>
    private static string Page(string title, params string[] paragraphs) =>
        $$"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width">
            <title>{{title}}</title>
            <style>
              body { max-width: 36em; margin: 12vh auto; padding: 0 1em; background: #14122b; color: #e8e4f5; font: 20px/1.6 Inter, sans-serif }
              h1, code { color: #f3c969 }
            </style>
            <h1>{{title}}</h1>
            {{string.Join('\n', paragraphs.Select(text => $"<p>{text}</p>"))}}
            </html>
            """;
}
