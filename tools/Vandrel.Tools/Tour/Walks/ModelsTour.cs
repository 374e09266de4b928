/*
 * Shows models outside normal play. Sheets lays them out in captioned grids on a canvas above a
 * running game, while Props and Boost stand them in an empty scene of a bare TestApp. Each part
 * opens its own app and disposes of it, so the parts do not depend on one another.
 */
using Vandrel.Art;

namespace Vandrel.Tools;

/// <summary>Every model of the game, laid out like a catalogue.</summary>
sealed class ModelsTour : Tour
{
    static readonly int[] Stages = [.. Enumerable.Range(1, CityModels.Stages)];

    public override void Walk()
    {
        Sheets();
        Props();
        Boost();
    }

    void Sheets()
    {
        using var game = TestGame.AfterTutorial();
        var large = Datas.cityData.Where(city => city.mega).ToList();
        Sheet(game, "TruckModels", 5, Datas.truckData.Select(kind =>
            Cell(new ModelView { Model = TruckModels.Create(kind.model_h, kind.model_c) }, kind.name_id)));
        Sheet(game, "CityModels-landmarks", 4, large.Select(city => City(CityModels.Of(city, 4), city.string_name)));
        // The variant is the outer loop and there are as many columns as stages, so each row is
        // one variant growing from left to right: A 1, A 2 and so on.
        Sheet(game, "CityModels-small", Stages.Length, "ABC".SelectMany(variant =>
            Stages.Select(stage => City(CityModels.Small(variant, stage), $"{variant} {stage}"))));
        // Four cities go on a sheet, one to a row. Index counts from 0, hence the 1 added to the
        // name.
        foreach (var (half, cities) in large.Chunk(4).Index())
            Sheet(game, $"CityModels-large-{half + 1}", Stages.Length, cities.SelectMany(city =>
                Stages.Select(stage => City(CityModels.Of(city, stage), $"{city.name} {stage}"))));
    }

    void Sheet(TestApp game, string name, int columns, IEnumerable<Widget> cells)
    {
        var page = new Box(Palette.Sky, 0).With(Grid(columns, 6, [.. cells]).Pad(8));
        var sheet = game.Root.Add(new Canvas(order: 1000).With(page));
        Shoot(game, name);
        // The next sheet joins the same root with the same order, so this one has to go first.
        sheet.Destroy();
    }

    static Widget Cell(ModelView view, Words name) => Card(view.Pad(4, 4, 4, 22), Caption(name).At(Anchor.Bottom, y: 4));

    static Widget City(Mesh mesh, Words name) =>
        Cell(new ModelView { Model = new Node().Attach(new MeshRenderer(mesh)), Shot = { Yaw = 0, Pitch = 35 } }, name);

    /// <summary>The bonuses, the marker and a truck of every lane colour, as the map's camera sees them.</summary>
    void Props()
    {
        using var app = new TestApp();
        var (root, lanes) = (EmptyScene(app), ColorManager.Instance.ColorList);
        var rig = root.Add(new Node());
        rig.Attach(new TouchCamera(rig.Attach(new Camera { Background = Palette.Land })) { Zoom = 90 });
        Place(PlaneModels.Gold(root), -90, -5);
        Place(PlaneModels.Cash(root), -20, -5);
        Place(BuoyModel.Create(root), 30, 20);
        Place(SelectionMarker.Create(root), 100, 30).Attach(new MeshRenderer(CityModels.Small('A', 3)));
        // Starts at 1, leaving out the first entry of the colour list. Lane 1 takes truckData[2]
        // and stands at x -117, z -45; lane 2 takes truckData[4] and stands at -91, -65. Odd lanes
        // are thus 20 further north, which staggers the row.
        for (var lane = 1; lane < lanes.Length; lane++)
        {
            var kind = Datas.truckData[lane * 2];
            var truck = Place(TruckModels.Create(kind.model_h, kind.model_c, root), lane * 26 - 143, -65 + lane % 2 * 20);
            TruckModels.Paint(truck, lanes[lane].truckMaterial);
            TruckModels.Smoke(truck).Active = true;
        }
        app.Wait(1.2);
        // Added after the wait, so that the burst is caught early while the smoke has already had
        // time to spread.
        Place(Effects.CoinBurst(root), 0, 70).Active = true;
        Shoot(app, "PropModels", settle: 0.4);

        // Replaces the node's position and rotation. A node with an Animator is turned by 105
        // degrees, the others stay at 0.
        static Node Place(Node node, float x, float z)
        {
            (node.Position, node.Rotation) = (new(x, 0, z), Rotations.Euler(0, node.Get<Animator>() is null ? 0 : 105, 0));
            return node;
        }
    }

    void Boost()
    {
        using var app = new TestApp();
        var stage = BoostStage.Create(EmptyScene(app));
        var truck = TruckModels.Create("head_I_1", "cargo_04_D_1", stage);
        truck.SetLayer(Layers.Booster);
        truck.Get<Animator>()!.Play(Clips.TruckBooster);
        // Switched on last, when the truck already has its layer and its clip.
        stage.Active = true;
        Shoot(app, nameof(BoostStage), settle: 0.45);
    }

    /// <summary>
    /// Registers a scene whose builder adds nothing and loads it. A frame passes before Active is
    /// read, so that the load can take effect.
    /// </summary>
    static Node EmptyScene(TestApp app)
    {
        app.App.Scenes.Register(nameof(ModelsTour), _ => { });
        app.App.Scenes.Load(nameof(ModelsTour));
        app.Frame();
        return app.App.Scenes.Active;
    }
}
