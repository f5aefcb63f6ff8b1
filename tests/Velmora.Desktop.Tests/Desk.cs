namespace Velmora.Desktop.Tests;

/// <summary>A virtual desk that runs this very program as its game, where the system has one.</summary>
internal sealed class Desk(bool hasGl = true) : VirtualDesk(OwnProgramOrSkip(), hasGl)
{
    private static System.Reflection.Assembly OwnProgramOrSkip()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display is X11's.");
        return typeof(Desk).Assembly;
    }
}
