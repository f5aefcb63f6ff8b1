using System.Text;

namespace Velmora.Tools.Gallery;

/// <summary>The gallery's own texts and art, which are no part of the game's content.</summary>
public static class GalleryFiles
{
    private static readonly Dictionary<Tone, Sprite> Figures = [];
    private static readonly Dictionary<string, Sprite> Arts = [];

    public static Dictionary<string, string> Texts(Languages language)
    {
        Dictionary<string, string> texts = [];
        StaticDataHelper.InsertLanguageToMap(Read($"{language}.txt"), texts);
        return texts;
    }

    /// <summary>The one sample figure, dressed in a tone.</summary>
    public static Sprite Figure(Tone tone)
    {
        if (Figures.TryGetValue(tone, out var figure))
            return figure;
        var art = Read("Warden.svg").Replace("FF7A4D", tone.Bright.ToHex()).Replace("A8283C", tone.Deep.ToHex());
        return Figures[tone] = Sprite.Decode("Warden", Encoding.UTF8.GetBytes(art));
    }

    /// <summary>A picture of the gallery's own, such as a map or a mask.</summary>
    public static Sprite Art(string name)
    {
        if (!Arts.TryGetValue(name, out var art))
            Arts[name] = art = Sprite.Decode(name, Encoding.UTF8.GetBytes(Read(name)));
        return art;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(GalleryFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
