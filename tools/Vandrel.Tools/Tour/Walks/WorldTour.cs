/*
 * Shoots the map's views in two games. FirstArea switches one map from view to view, and its
 * changes to roads, trucks and clouds carry over into later pictures, so the order matters.
 * WholeCountry starts afresh with a late game, close to Chicago and then at the widest zoom.
 */
namespace Vandrel.Tools;

/// <summary>The map itself, in each of its views.</summary>
sealed class WorldTour : Tour
{
    public override void Walk()
    {
        FirstArea();
        WholeCountry();
    }

    void FirstArea()
    {
        using var game = TestGame.AfterTutorial();
        game.Skip(TimeSpan.FromSeconds(45));
        game.Game.camera.JumpTo(WorldMap.GetAreaCenter(1));
        Shoot(game, nameof(WorldMap));

        var map = WorldMap.Instance;
        map.SetEditView(true);
        game.Road("BUFFALO", "PITTSBURGH").SetColorRoadAni(true);
        game.Road("BUFFALO", "NEW YORK").SetFocusCloseRoad(true);
        Shoot(game, "WorldMap-edit", settle: 1.2);

        // The assignment inside the call selects New York and hands the same city to the cursor.
        map.SetCusor(game.Game.selectedCity.Value = game.City("NEW YORK"));
        map.SetJobView(true);
        var planned = game.Road("NEW YORK", "BOSTON");
        planned.trsStateColor.Active = false;
        // The direction is asked from Boston's end, so the animation runs as for a trip that
        // concerns that city.
        planned.SetMovingAnimation(true, planned.IsReverse(game.City("BOSTON")));
        Shoot(game, "WorldMap-job");

        // Cursor and job view are cleared before the plain map returns, or they would still be set
        // in the next picture.
        map.SetCusor(null);
        map.SetJobView(false);
        // Truck and ownership are set directly, without a purchase, to show the road as newly
        // opened.
        game.Road("BUFFALO", "NEW YORK").truck.Value = game.Game.trucks[3];
        game.Road("BUFFALO", "NEW YORK").isBuy = true;
        map.SetWorldMapView();
        Shoot(game, "WorldMap-new-road", settle: 0.8);

        game.Game.SetBoostScene(game.Game.trucks[1], null);
        Shoot(game, nameof(TruckBoosterScene));
        game.Wait(1);

        // Opens the cloud at index 1 and shoots after a short settle, while it parts.
        game.Data.cloudOpen[1].Value = true;
        Shoot(game, "WorldMap-clouds-part", settle: 1);
    }

    void WholeCountry()
    {
        using var game = TestGame.LateGame();
        game.Game.camera.JumpTo(game.City("CHICAGO").Position);
        Shoot(game, "WorldMap-late");
        game.Game.camera.Zoom = game.Game.camera.MaxZoom;
        Shoot(game, "WorldMap-widest");
        WorldMap.Instance.SetEditView(true);
        Shoot(game, "WorldMap-widest-edit");
    }
}
