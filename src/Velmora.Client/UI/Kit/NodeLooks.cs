namespace Velmora.Client.UI.Kit;

/// <summary>What the kit can do to any piece.</summary>
public static class NodeLooks
{
    extension(Node node)
    {
        /// <summary>Lays the piece on a surface.</summary>
        public Node On(Shape surface) => node.With<Image>(image => image.Shape = surface);

        /// <summary>Colours a label, an icon or a white surface.</summary>
        public Node Tint(Color color) => node.Set<Visual>(visual => visual.Color = color);

        public Node Faded(float alpha) => node.With<AlphaGroup>(group => group.Alpha = alpha);

        /// <summary>Gives a label a dark rim, for text that stands on art.</summary>
        public Node Outlined() => node.Set<TextLabel>(label => label.OutlineColor = Theme.Ink);

        /// <summary>Shows a label's text as it is, tags and all: for whatever a player wrote.</summary>
        public Node Plain() => node.Set<TextLabel>(label => label.IsRich = false);

        /// <summary>Lets a label run to further lines.</summary>
        public Node Wrap() => node.Set<TextLabel>(label => label.Wraps = true);

        /// <summary>Fills a picture's rectangle and crops the rest, keeping a point from (0, 0) bottom left to (1, 1).</summary>
        public Node Cover(float x = 0.5f, float y = 0.5f) =>
            node.Set<Image>(image => (image.Fit, image.Focus) = (EImageFit.Cover, new(x, y)));

        /// <summary>Cuts its children to its surface's outline, or to its rectangle.</summary>
        public Node Clip() =>
            node.SceneObject.Get<Image>()?.Shape is { } shape
                ? node.With<ShapeMask>(mask => mask.Shape = shape)
                : node.With<Mask>();

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public Node Blocking() =>
            node.Set<SceneObject>(self => (self.Get<Visual>() ?? self.Add<Image>()).CatchesPointer = true);

        /// <summary>Lets the pointer through a card that is only shown, to the control that holds it.</summary>
        /// <remarks>Its own controls and pictures too, which would otherwise catch the click.</remarks>
        public Node Unclickable() => node.With<AlphaGroup>(group => group.CatchesPointer = false);

        /// <summary>Makes it a button with the kit's looks and a sound.</summary>
        public Node Clickable(EControlSound sound = EControlSound.Click) => node.Operated<Button>(sound);

        /// <summary>Makes it a toggle that wears a frame while it is on.</summary>
        public Node Selectable() =>
            node.Operated<Toggle>(EControlSound.Tab)
                .Over(SelectionFrame().Set<SceneObject>(frame => node.SceneObject.Get<Toggle>()!.ShownWhenOn = frame));

        public Node Checked() => node.Set<Toggle>(toggle => toggle.SetSilently(true));

        public Node Disabled() => node.Set<Control>(control => control.Interactable = false);

        /// <summary>Fades in whenever it is shown, from an offset.</summary>
        public Node Arrive(float x = 0, float y = -Space.M) =>
            node.With<AlphaGroup>().With<Arrival>(arrival => arrival.From = new(x, y));

        /// <summary>Plays a graph, written as in an ".anim" file.</summary>
        public Node Animated(string graph, bool isRealTime = true) =>
            node.With<Animator>(motion =>
                (motion.Graph, motion.IsRealTime) = (AnimationGraph.Parse(graph), isRealTime)
            );

        /// <summary>Makes it a canvas with its own place in the drawing order. Without a canvas above, it fills the screen.</summary>
        public Node Sorted(int order) =>
            node.With<Canvas>(canvas => (canvas.SortOrder, canvas.OverridesSorting) = (order, true));

        internal Node Operated<T>(EControlSound? sound)
            where T : Control, new() => node.Blocking().With<T>().With<ControlLook>(look => look.Sound = sound);
    }
}
