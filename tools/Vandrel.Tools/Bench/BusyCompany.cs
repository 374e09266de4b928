/*
 * Prepares the late-game save that the benches share. Launch edits the save before the game starts
 * from it, and EnsureBusy lets a bench confirm afterwards that the load was still there while it
 * measured.
 */
namespace Vandrel.Tools;

/// <summary>The company that is measured: every area open, the largest boards, 40 trucks on the move and one waiting for jobs.</summary>
static class BusyCompany
{
    public static TestGame Launch(DateTimeOffset? now = null)
    {
        var setup = new TestSetup();
        setup.Clock.Now = now ?? setup.Clock.Now;
        return TestGame.LateGame(save =>
        {
            foreach (var city in save.cityData) city.level.Value = Datas.joblistExpansion.Length - 1;
            foreach (var truck in save.truckData.Where(truck => truck.hasRoute.Value)) SendFromTheStart(save, truck);
            // roadData runs parallel to MapData.Roads, so the index links the two. First throws if
            // no road is still closed.
            var spare = MapData.Roads.Where((_, i) => !save.roadData[i].isOpen.Value).First();
            save.AddTruck(Datas.truckData[^1].id, spare.From.Name, spare.To.Name);
        }, setup);
    }

    public static void EnsureBusy(TestGame game)
    {
        var moving = game.Game.trucks.Count(truck => truck.IsMoving);
        // Trucks arrive as game time passes, and figures taken on an emptier map would look too
        // good.
        if (moving < SavedGames.LateGameRoutes) throw new PlayException($"Only {moving} trucks are still on the move.");
    }

    static void SendFromTheStart(UserDataManager.UserData save, TruckModel truck)
    {
        truck.startTime = Time.Now;
        // A truck already under way needs just the new start time; the others are sent along the
        // road assigned to them, from the end where they stand.
        if (truck.state.Value == TruckModel.State.Move) return;
        var road = MapData.Roads.Where((_, i) => save.roadData[i].truckBirthID.Value == truck.birthID)
            .First(road => road.From.Name == truck.currentStation);
        truck.completeCargoModels.Clear();
        truck.Send(TimeSpan.Zero, road.From.Name, road.To.Name);
    }
}
