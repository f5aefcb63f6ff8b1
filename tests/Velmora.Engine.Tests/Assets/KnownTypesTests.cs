/*
 * Checks the lookup of classes by simple name against a plain search through the creatable classes
 * of a kind, then with two classes that share a name.
 */
namespace Velmora.Engine.Tests.Assets;

public sealed class KnownTypesTests
{
    [Theory]
    [InlineData(typeof(Component))]
    [InlineData(typeof(IAssetLoader))]
    [InlineData(typeof(object))]
    public void A_class_found_by_name_is_the_first_of_that_name_among_those_of_its_kind(Type kind)
    {
        // The added name belongs to no class, so both sides must give null.
        foreach (var name in KnownTypes.All.Select(type => type.Name).Append("Nothing by this name").Distinct())
            Assert.Equal(
                KnownTypes.Creatable(kind).FirstOrDefault(type => type.Name == name),
                KnownTypes.Named(kind, name)
            );
    }

    /// <summary>
    /// The test counts on Crate's Lantern coming first: a search for components has to pass it
    /// over, while one for objects takes it.
    /// </summary>
    [Fact]
    public void A_class_of_another_kind_that_shares_the_name_is_passed_over() =>
        Assert.Equal(
            (typeof(Shelf.Lantern), typeof(Crate.Lantern)),
            (KnownTypes.Named(typeof(Component), "Lantern"), KnownTypes.Named(typeof(object), "Lantern"))
        );

    private static class Crate
    {
        public sealed class Lantern;
    }

    private static class Shelf
    {
        public sealed class Lantern : Component;
    }
}
