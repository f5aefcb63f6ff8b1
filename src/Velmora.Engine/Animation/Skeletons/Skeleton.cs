namespace Velmora.Engine.Animation.Skeletons;

/// <summary>Draws a figure whose parts ride on bones. The drawing's (0, 0) lies at the object's pivot.</summary>
public sealed class Skeleton : Visual, IDataCheck
{
    private static readonly SKPaint Paint = new();

    public CutOut? Art;
    public Dictionary<string, BoneSetup> Bones = [];
    public string[] Skins = [];

    /// <summary>A colour laid over the whole figure, as strongly as its alpha says.</summary>
    public Color Flash = Color.White.WithAlpha(0);

    public Material Material = Material.Plain;

    /// <summary>What is drawn in place of a material.</summary>
    public Dictionary<Material, Material> MaterialOverrides = [];

    [NotCloned]
    private Rig? rig;

    [NotCloned]
    private (Color Tint, Color Flash, SKColorFilter? Filter) coloring = (Color.White, Color.Clear, null);

    private string? skin;

    /// <summary>The first of <see cref="Skins"/> until another is set.</summary>
    public string Skin
    {
        get => skin ?? Skins.FirstOrDefault() ?? "";
        set
        {
            skin = value;
            rig?.Wear(value);
        }
    }

    /// <summary>The area that the figure covers in its present pose, in the object's own space.</summary>
    public Rect Bounds => BoundsOf(null);

    /// <summary>The area that the parts riding on the named bones cover, such as a head with its eyes and plume.</summary>
    public Rect BoundsOf(IReadOnlyCollection<string>? inBones)
    {
        Solve();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var slot in Built.Slots)
        {
            if (!IsSeen(slot) || inBones is not null && !inBones.Contains(slot.Bone.Name))
                continue;
            var area = AreaOf(slot).Transform(slot.Bone.Matrix);
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }
        return min.X > max.X ? default : Rect.Between(min, max);
    }

    public override Rect? Extent => Bounds;

    /// <summary>Each seen part's own area in its present pose, in the object's own space.</summary>
    public List<Rect> PartAreas()
    {
        var areas = new List<Rect>();
        AddAreas(areas);
        return areas;
    }

    /// <summary>
    /// Each seen part's own area, rather than the box around them all: a figure that sways changes its parts' places,
    /// not the bare corners between its plume, its blade and its feet.
    /// </summary>
    internal override bool AddAreas(List<Rect> areas)
    {
        Solve();
        foreach (var slot in Built.Slots)
            if (IsSeen(slot))
                areas.Add(AreaOf(slot).Transform(slot.Bone.Matrix));
        return true;
    }

    private Rig Built => rig ??= new(this);

    public bool HasSkin(string name) => Skins.Contains(name);

    public Bone? FindBone(string name) => Built.Bones.Find(bone => bone.Name == name);

    public SkeletonSlot? FindSlot(string name) =>
        name == "" ? null : Array.Find(Built.Slots, slot => slot.Part.Name == name);

    public override bool Contains(Vector2 localPoint) =>
        Built.Slots.Any(slot =>
            IsSeen(slot)
            && Matrix3x2.Invert(slot.Bone.Matrix, out var back)
            && AreaOf(slot).Contains(Vector2.Transform(localPoint, back))
        );

    void IDataCheck.CheckData() => rig = new(this);

    internal void Solve()
    {
        foreach (var bone in Built.Bones)
            bone.Solve(SceneObject);
    }

    protected internal override void AddLook(ref HashCode look)
    {
        Solve();
        look.Add(Art);
        look.Add(Skin);
        look.Add(Flash);
        look.Add(MaterialOverrides.GetValueOrDefault(Material, Material));
        foreach (var bone in Built.Bones)
            look.Add((bone.Matrix, bone.TotalAlpha));
        foreach (var slot in Built.Slots)
            look.Add((slot.IsWorn, slot.Alpha));
    }

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        var alpha = Math.Min(Color.A, 1) * opacity;
        if (alpha <= 0)
            return;

        Solve();

        // A fading figure is flattened first, or its parts would show through each other.
        Paint.ColorFilter = null;
        Paint.Color = Color.White.ToSkia(alpha);
        var saved = alpha < 1 ? canvas.SaveLayer(Bounds.ToSkia(), Paint) : canvas.Save();
        var origin = canvas.TotalMatrix;
        var density = MovingArt.Density(origin);
        Paint.ColorFilter = Filter();
        // Parts overlap, and what a part in front covers is drawn behind it all the same: a clip that left it out
        // would cost more to cut, and to draw the parts behind through, than the pixels it spares.
        foreach (var slot in Built.Slots)
        {
            if (!IsSeen(slot))
                continue;
            var image = slot.Part.Sprite.ImageFor(slot.Part.Sprite.Size * density);
            Paint.Color = Color.White.ToSkia(slot.Alpha * slot.Bone.TotalAlpha);
            MovingArt.Draw(canvas, origin, slot.Bone.Matrix, image, slot.Part.Area, Paint);
        }
        canvas.RestoreToCount(saved);
    }

    private static bool IsSeen(SkeletonSlot slot) => slot.IsWorn && slot.Alpha * slot.Bone.TotalAlpha > 0;

    private static Rect AreaOf(SkeletonSlot slot) =>
        new(slot.Part.Area.Left, -slot.Part.Area.Bottom, slot.Part.Area.Width, slot.Part.Area.Height);

    private SKColorFilter? Filter()
    {
        var wash = MaterialOverrides.GetValueOrDefault(Material, Material).Wash;
        var (tint, flash) = (Color.WithAlpha(1), Flash.A > wash.A ? Flash : wash);
        if (tint == coloring.Tint && flash == coloring.Flash)
            return coloring.Filter;

        coloring.Filter?.Dispose();

        // Blend modes, because without a graphics card a colour matrix costs ten times as much.
        var tinting = tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        var flashing = flash.A > 0 ? SKColorFilter.CreateBlendMode(flash.ToSkia(), SKBlendMode.SrcATop) : null;
        var filter =
            tinting is null || flashing is null ? tinting ?? flashing : SKColorFilter.CreateCompose(flashing, tinting);
        coloring = (tint, flash, filter);
        return filter;
    }

    /// <summary>This skeleton's own bones, parents first, and slots.</summary>
    private sealed class Rig
    {
        public Rig(Skeleton owner)
        {
            foreach (var name in owner.Bones.Keys)
                Make(name, owner.Bones, depth: 0);
            if (Bones.Count == 0)
                Bones.Add(new("root", null, Vector2.Zero));

            Slots =
            [
                .. (owner.Art?.Parts ?? []).Select(part => new SkeletonSlot(
                    part,
                    Bones.Find(bone => bone.Name == part.BoneName) ?? Bones[0]
                )),
            ];
            Wear(owner.Skin);
        }

        public List<Bone> Bones { get; } = [];
        public SkeletonSlot[] Slots { get; }

        public void Wear(string skin)
        {
            foreach (var slot in Slots)
                slot.IsWorn = slot.Part.IsWornIn(skin);
        }

        private Bone Make(string name, Dictionary<string, BoneSetup> setups, int depth)
        {
            if (Bones.Find(bone => bone.Name == name) is { } made)
                return made;
            if (!setups.TryGetValue(name, out var setup) || depth > setups.Count)
                throw new FormatException($"The parent bone {name} is missing, or hangs on itself.");

            var parent = setup.Parent is null ? null : Make(setup.Parent, setups, depth + 1);
            Bones.Add(new(name, parent, setup.Pivot with { Y = -setup.Pivot.Y }));
            return Bones[^1];
        }
    }
}
