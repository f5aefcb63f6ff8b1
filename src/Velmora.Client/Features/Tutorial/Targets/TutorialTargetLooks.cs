namespace Velmora.Client.Features.Tutorial.Targets;

/// <summary>Makes a piece of a template something that tutorial steps can point at.</summary>
public static class TutorialTargetLooks
{
    extension(Node node)
    {
        /// <param name="id">The step tables' name for it, by custom the screen's class, a dot and the control's name.</param>
        /// <param name="kind">A cell of a list adds the key of what it shows.</param>
        /// <param name="announcedBy">The widget's change event that announces it again, for a cell filled after it shows.</param>
        public Node Guide(
            string id,
            ETutorialUIDataType kind = ETutorialUIDataType.None,
            ETutorialUIDataType announcedBy = ETutorialUIDataType.None
        ) =>
            node.With<TutorialUIControl>(target =>
                (target.ID, target.GuideInputUIDataType, target.AutoBindDataEventDataType) = (id, kind, announcedBy)
            );
    }
}
