namespace Velmora.Client.Features.Roles.Raising;

public abstract partial class RaisingView
{
    /// <summary>How far above the stage's lower edge the figure stands, and where its ember then is.</summary>
    private const float Floor = 90,
        EmberHeight = 370;

    /// <summary>The gold button with a price in coins on it.</summary>
    public static Node CoinButton(string inKey, out ItemIconUI outPrice) =>
        PayButton(
            inKey,
            PriceTag()
                .Set<ItemIconUI>(tag => (tag.IsCostShowFree, tag.IsThousandths) = (false, true))
                .As(out outPrice)
                .Named("Price")
        );

    /// <summary>The figure on a sigil in its element's light, with the effects of a ceremony.</summary>
    protected static Node Stage(RaisingView ui, float scale = 1, params IEnumerable<Node> behind) =>
        Box()
            .Grow()
            .Over(
                AtEmber(Box(1000, 1000).With<Image>().As(out ui.Glow)),
                Box()
                    .At(EAnchor.Bottom, 0, Floor)
                    .Set<SceneObject>(ground => ground.LocalScale = new(scale, scale / 4, 1))
                    .Over(
                        Picture("Effect/Shapes/Sigil.png")
                            .Size(640)
                            .As(out ui.Sigil)
                            .Animated("{States:{Turn:{Loop:true,Keys:{Rotation:'0:0 linear 40:360'}}}}")
                    )
            )
            .Over(behind)
            .Over(
                Box()
                    .At(EAnchor.Bottom, 0, Floor)
                    .Named("Stand")
                    .Over(Box().Set<SceneObject>(feet => feet.LocalScale = new(scale)).As(out ui.ModelAnchor)),
                AtEmber(Sparkle("Gather").As(out ui.RoleEffect))
            );

    protected static Node AtEmber(Node piece) => Box().At(EAnchor.Bottom, 0, EmberHeight).Over(piece);

    /// <summary>One of content/Effect/Growth, which plays when it is shown.</summary>
    protected static Node Sparkle(string name) => Use($"Effect/Growth/{name}").Hidden();

    /// <summary>Name, stars, level and power, in a stage's upper corner.</summary>
    protected static Node Nameplate(RoleInfoUI info) => info.Heading().Width(300).At(EAnchor.TopLeft);

    /// <summary>The properties that grow with level and stars.</summary>
    protected static Node GrowingProperties(RoleInfoUI info) =>
        Use(PropertyListUI.Wide)
            .Set<PropertyListUI>(list => list.DisplayPropertyList = [EProperty.Attack, EProperty.HP, EProperty.Defence])
            .As(out info.PropertyListUI);

    /// <summary>An item that is picked by a click, however slow.</summary>
    protected static Node ItemChoice() => Use(ItemIconUI.Tile).Set<ItemIconUI>(icon => icon.IsShowTip = false);

    /// <summary>A way to skip the whole climb with one rare item.</summary>
    protected static Node Shortcut(string itemID, string key) =>
        Box(height: Space.Button)
            .On(Surface.Control)
            .Pad(new Edges(Space.S, 0, Space.M, 0))
            .Row(Picture($"Icon/Item/{itemID}.png").Size(56), Label(key, Style.Small))
            .At(EAnchor.TopRight);
}
