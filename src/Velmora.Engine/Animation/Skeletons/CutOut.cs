using System.Globalization;
using System.Text;
using System.Xml.Linq;

namespace Velmora.Engine.Animation.Skeletons;

/// <summary>An SVG drawing cut into parts: each element directly under its root is one, in drawing order.</summary>
public sealed class CutOut
{
    private const int ProofSide = 256;

    private static readonly string[] SharedElements = ["defs", "style", "title", "desc", "metadata"];

    private CutOut(CutOutPart[] parts) => Parts = parts;

    public IReadOnlyList<CutOutPart> Parts { get; }

    /// <summary>The parts are drawn on all cores, each from a document of its own.</summary>
    public static CutOut Parse(string svg)
    {
        var root = XDocument.Parse(svg).Root!;
        var view = ViewOf(root);
        var drawn = root.Elements()
            .Where(element => !SharedElements.Contains(element.Name.LocalName))
            .Select(element => Piece.Of(root, element, view))
            .ToList();
        return new([.. drawn.AsParallel().AsOrdered().Select(piece => Cut(piece, view)).OfType<CutOutPart>()]);
    }

    /// <summary>An area of the figure at rest as one picture, such as a portrait.</summary>
    /// <param name="without">Parts to leave out, such as a glow that the area would cut square.</param>
    public Sprite Crop(string name, SKRect area, string skin, IReadOnlyCollection<string>? without = null) =>
        Record(
            name,
            area,
            canvas =>
            {
                foreach (
                    var part in Parts.Where(part =>
                        !part.IsHidden && part.IsWornIn(skin) && without?.Contains(part.Name) != true
                    )
                )
                    canvas.DrawPicture(part.Sprite.Picture);
            }
        );

    private static SKRect ViewOf(XElement root) =>
        root.Attribute("viewBox")
            ?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray()
            is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("A figure needs a viewBox.");

    /// <summary>Reads nothing of the shared document, so that parts may be cut at the same time.</summary>
    private static CutOutPart? Cut(Piece piece, SKRect view)
    {
        var whole = Sprite.Decode(piece.Name, Encoding.UTF8.GetBytes(piece.Document));

        var area = InkedArea(whole);
        if (area.IsEmpty)
            return null;

        area.Offset(view.Location);
        return new(
            piece.Name,
            Record(piece.Name, area, canvas => canvas.DrawPicture(whole.Picture, view.Location)),
            area,
            piece.Skins,
            piece.IsHidden
        );
    }

    /// <summary>Found on a small proof, which takes in strokes, filters and clips alike.</summary>
    private static SKRect InkedArea(Sprite drawing)
    {
        using var proof = new SKBitmap(ProofSide, ProofSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(proof);
        var cell = drawing.Size / ProofSide;
        canvas.Clear();
        canvas.Scale(1 / cell.X, 1 / cell.Y);
        canvas.DrawPicture(drawing.Picture);

        var area = SKRect.Empty;
        for (var y = 0; y < ProofSide; y++)
        {
            var row = proof.GetPixelSpan().Slice(y * proof.RowBytes, ProofSide);
            var (first, last) = (row.IndexOfAnyExcept((byte)0), row.LastIndexOfAnyExcept((byte)0));
            if (first < 0)
                continue;

            // A cell more on each side, for tips too fine to show on the proof.
            var inked = new SKRect((first - 1) * cell.X, (y - 1) * cell.Y, (last + 2) * cell.X, (y + 2) * cell.Y);
            area = area.IsEmpty ? inked : SKRect.Union(area, inked);
        }
        return area;
    }

    /// <summary>A document of one part and of whatever it refers to, which spares parsing all gradients for every part.</summary>
    private static XElement Alone(XElement root, XElement part, SKRect view)
    {
        var shown = new XElement(part);
        shown.SetAttributeValue("display", null);
        var styles = root.Descendants(root.Name.Namespace + "style").ToList();
        List<XElement> used = [];
        Gather(part);

        var alone = new XElement(
            root.Name,
            root.Attributes(),
            new XElement(root.Name.Namespace + "defs", styles, used),
            shown
        );
        alone.SetAttributeValue("width", view.Width);
        alone.SetAttributeValue("height", view.Height);
        return alone;

        void Gather(XElement user)
        {
            var text = string.Concat(
                user.DescendantsAndSelf()
                    .Attributes()
                    .Select(each => each.Value + ')')
                    .Concat(styles.Select(style => style.Value))
            );
            foreach (
                var other in root.Descendants()
                    .Where(other => other.Attribute("id") is { } id && text.Contains($"#{id.Value})"))
            )
            {
                if (used.Contains(other) || other.AncestorsAndSelf().Contains(part))
                    continue;
                used.Add(other);
                Gather(other);
            }
        }
    }

    private static Sprite Record(string name, SKRect area, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(area));
        return Sprite.FromPicture(name, recorder.EndRecording());
    }

    /// <summary>What a part needs of the shared document, read beforehand: its marks and a document that draws it alone.</summary>
    private sealed record Piece(string Name, string[] Skins, bool IsHidden, string Document)
    {
        public static Piece Of(XElement root, XElement element, SKRect view)
        {
            var skins = element.Attribute("class")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
            return new(
                element.Attribute("id")?.Value ?? "",
                skins,
                skins.Length == 0 && element.Attribute("display")?.Value == "none",
                Alone(root, element, view).ToString(SaveOptions.DisableFormatting)
            );
        }
    }

    private sealed class Loader : IAssetLoader
    {
        public Type AssetType => typeof(CutOut);

        public bool Serves(AssetAddress address) =>
            address.Extension is "" or "svg" && address.FindFile("svg") is not null;

        public object Load(AssetAddress address) => Parse(ContentFiles.ReadText(address.FindFile("svg")!));

        public Func<object>? Begin(AssetAddress address)
        {
            var file = address.FindFile("svg")!;
            var svg = ContentFiles.ReadText(file);
            var parsing = Early.Start(() => Parse(svg));
            return () => ContentFiles.ReadText(file) == svg ? parsing.Value : Load(address);
        }
    }
}
