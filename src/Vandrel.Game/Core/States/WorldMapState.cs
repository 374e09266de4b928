/*
 * Prepares the main interface and the map on each entry, then turns taps into actions. A station
 * tap passes one check after another until something handles it, with the city menu as the last
 * resort.
 */
namespace Vandrel;

/// <summary>The plain map, at the bottom of the stack. It is entered again on every return from a screen or window.</summary>
public sealed class WorldMapState : GameState
{
    protected override void OnEnter(GameManager game)
    {
        UIMain.Instance.SetMain();
        WorldMap.Instance.SetWorldMapView();
        // Entry repeats on every return, so without this check the music would start over each
        // time.
        if (!AudioManager.Instance.IsPlaying(Sfx.Music)) AudioManager.Instance.PlayMusic(Sfx.Music, loop: true);
        Popup_LevelUp.ShowWhenDue();
    }

    public override void OnClickStation(GameManager game, City? city)
    {
        if (city is null) return;
        if (!city.IsOpen())
        {
            UIToastMassage.Refuse(Terms.CityIsClosed);
            return;
        }
        // Waiting cargo comes before the craft state: a city with both shows its rewards on this
        // tap and its craft on a later one.
        if (city.completeCargoModels.Count > 0)
        {
            UIRewardManager.Instance.Show(city);
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        switch (city.model.state.Value)
        {
            case CityModel.State.Craft_Collect: city.CraftCollect(hasEffect: true); break;
            case CityModel.State.Upgrade_Complete: CraftView.Instance.Show(CraftView.Type.Parts, city.productIndex); break;
            default: Visit(city); break;
        }
    }

    public override void OnClickRoad(GameManager game, Road road)
    {
        Log.Info($"WorldMapState OnClickRoad : {road.name}");
        // An empty road or a truck standing still only gets the log line.
        if (road.truck.Value is { IsMoving: true } truck) HQView.Instance.Show(truck);
    }

    public override void OnBackButton(GameManager game) => Utilities.MoveTaskToBack();

    static void Visit(City city)
    {
        FBAnalytics.LogCityClickEvent(UserDataManager.Instance.data.lv.Value, city.name);
        WorldMap.Instance.SetCamera(city.Position);
        UICityMenu.Instance.Show(city, isPop: false);
    }
}
