using Velmora.Client.UI.Kit;
using Velmora.Client.UI.Kit.Behaviours;
using Velmora.Engine.UI.Controls;

namespace Velmora.Client.Tests.UI;

public sealed class ControlStatesTests
{
    /// <summary>Whatever state a control was in, it reads back as it was last told: idle, able to act or not.</summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void AControlReadsBackTheStateLastSet(bool wasIdle, bool couldNotAct, bool canAct)
    {
        var node = new SceneObject("Claim");
        var button = node.Add<Button>();
        node.Add<ControlLook>(look => (look.IsIdle, look.CannotAct) = (wasIdle, couldNotAct));

        button.CanAct = canAct;
        Assert.Equal((canAct, false), (button.CanAct, button.IsIdle));

        button.IsIdle = true;
        Assert.Equal((false, true), (button.CanAct, button.IsIdle));
    }
}
