/*
 * Loads truck previews and typed assets, and checks what arrives, when, and who disposes of it.
 * Loading completes only in FinishBackgroundWork, so a test can look at the state before and
 * after. The views are played by subscriptions that add to previews. xUnit creates the class anew
 * for each test, so app and previews are not shared between them.
 */
namespace Vandrel.Tests;

public sealed class ContentLoaderTests : IDisposable
{
    const string Head = "head_A_1", Cargo = "cargo_00_A_1";

    readonly TestApp app = new();
    readonly List<Node> previews = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_preview_arrives_later_and_lives_until_its_view_lets_go()
    {
        var subscription = ContentLoader.LoadTruckPreviewAsync(Head, Cargo).Subscribe(previews.Add);
        Assert.Empty(previews);

        app.FinishBackgroundWork();
        var root = Assert.Single(previews);
        Assert.Equal(new Vector3(0, -10000, 0), root.Position);
        Assert.Equal([Head, Cargo], root.Children.Select(half => half.Name));
        Assert.False(root.Children[1].Children[0].Active);
        Assert.False(root.IsDestroyed);

        subscription.Dispose();
        // The subscription owns the model: ending it destroys the root, so a view must hold on to
        // it for as long as it shows the truck.
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void Each_view_gets_its_own_model_and_one_that_closed_first_gets_none()
    {
        var preview = ContentLoader.LoadTruckPreviewAsync(Head, Cargo);
        using var first = preview.Subscribe(previews.Add);
        // This view leaves before the load has finished, so three subscriptions yield two models.
        preview.Subscribe(previews.Add).Dispose();
        using var second = preview.Subscribe(previews.Add);

        app.FinishBackgroundWork();
        Assert.Equal(2, previews.Count);
        // Two roots with two halves each make 4 distinct nodes; halves shared between the views
        // would lower the count.
        Assert.Equal(4, previews.SelectMany(root => root.Children).Distinct().Count());
    }

    [Fact]
    public void A_missing_half_is_logged_once_and_leaves_the_preview_empty()
    {
        app.ExpectedErrors.Add("Not found Resource Path");
        using var subscription = ContentLoader.LoadTruckPreviewAsync(Head, "nothing").Subscribe(previews.Add);

        app.FinishBackgroundWork();
        // The head exists, yet it is not delivered alone: a preview comes with both halves or not
        // at all.
        Assert.Empty(previews);
        Assert.Single(app.Logged, line => line.Contains("Prefab/Truck_new/Cargo/nothing"));
    }

    [Fact]
    public void An_asset_of_another_type_is_not_found()
    {
        const string message = "Not found Resource Path : Prefab/Truck_new/Head/head_A_1(Vandrel.Engine.Mesh)";
        app.ExpectedErrors.Add(message);
        var path = ContentLoader.PathTruckHead(Head);
        // Finding the node first proves that the path is good, so the null for a Mesh is due to
        // the type alone.
        Assert.IsType<Node>(ResourceLoader.Load(path));
        Assert.Null(ResourceLoader.Load<Mesh>(path));

        using var loaded = ResourceLoader.LoadAsync<Mesh>(path).ToLiveList();
        app.FinishBackgroundWork();
        Assert.Empty(loaded);
        // The asynchronous load delivers no value and ends in a failure that carries the same
        // message as the log.
        Assert.Equal(message, loaded.Result.Exception?.Message);
    }
}
