namespace Velmora.Journeys.GM;

public sealed class ClickSparkJourney : HeadlessGame
{
    private static ParticleEmitter? Spark =>
        Scene.FindAll<ParticleEmitter>().Find(emitter => emitter.SceneObject.Name == "Click_Effect");

    // Its size is in the screen's units, not in the world's, where it would span the screen a hundred times over.
    [Fact]
    public void APressInTheDevelopersBuildSparksWhereThePointerIsAsLargeAsItsSize()
    {
        App.IsDevelopment = true;
        StartInLobby(EAccountState.MidGame);
        var point = new Vector2(Screen.Width * 0.3f, Screen.Height * 0.75f);
        Input.FeedPointerDown(point);
        WaitUntil(() => Spark is { Count: > 0 });

        var spark = Spark!;
        var toScreen = spark.SceneObject.LocalToScreen;
        var across = Vector2.TransformNormal(new(spark.Size.Max, 0), toScreen).Length();
        Assert.InRange(Vector2.Distance(toScreen.Translation, point), 0, 1);
        Assert.InRange(across, spark.Size.Max * Screen.Scale * 0.99f, spark.Size.Max * Screen.Scale * 1.01f);
    }
}
