using System.Runtime.CompilerServices;

namespace Velmora.Tests;

/// <summary>Lets the harness see the shared state before the first test has changed any of it.</summary>
internal static class FreshStart
{
    [ModuleInitializer]
    internal static void Remember() => SharedState.Reset();
}
