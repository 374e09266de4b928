/*
 * Builds the chosen truck's path city by city and sends it off. Button_City takes back the last
 * stop or passes the click to Button_Focus, which adds a road if it is the truck's own and within
 * range. Depart insists on a path and enough fuel before SetOff starts the trip and hands over to
 * the fleet list.
 */
using Vandrel.UI.Guide;

namespace Vandrel.UI;

// Planning the path on the map, and departing.
public sealed partial class JobView
{
    /// <summary>The engine is heard once the fleet list has come in.</summary>
    const float DepartSoundDelay = 1.5f;

    /// <summary>A click on the path's last stop takes it back; one on any other city tries to go on there.</summary>
    public void Button_City(City clicked)
    {
        // The path's list of cities must not be empty from here on, as its last entry is read.
        // With no road planned, a click on that entry does nothing.
        if (truck.Value is not { } selected) return;
        if (clicked != selected.pathStation[^1]) Button_Focus(selected, clicked);
        else if (selected.pathRoad.Count > 0)
        {
            AudioManager.Instance.PlaySound(Sfx.ButtonMain);
            selected.UndoPath();
        }
    }

    static void Button_Focus(Truck selected, City next)
    {
        var road = Game.FindRoad(selected.pathStation[^1], next);
        // A missing road fails this test too, so road is not null further down. The advice to
        // choose a neighbour is given only if the truck has a road to that city from elsewhere.
        if (road?.truck.Value != selected)
        {
            UIToastMassage.Refuse(road is null && next.HasRoad(selected) ? Terms.ChooseNeighbouringCity : Terms.NotOnTruckRoute);
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        // With 300 planned and a range of 350, a road of 80 is turned down, while one of 50 just
        // fits.
        if (selected.GetPathDistance() + road.distance > selected.MaxTravelDistance.Value) Popup_Guide_NoFuel.Instance.Show();
        else selected.AddPath(next, road);
    }

    void ShowTripTime(Truck selected)
    {
        var isBoosted = User.IsBoosterRunning(UserDataManager.BoosterType.SPEED);
        var time = Utilities.GetTimeString(TimeSpan.FromSeconds(selected.GetTransitTime()));
        txtTruckTime.Words = isBoosted ? Words.Format("{0}\n{1}", time, (Words)Terms.Boosted) : time;
        (txtTruckTime.Color, txtTruckTime.FontSize) = isBoosted ? (Palette.Boosted, 14) : (Color.White, 19);
        // Depart answers a click in this same case with a message.
        btnDepart.Dimmed = selected.pathRoad.Count == 0;
    }

    void Depart()
    {
        if (truck.Value is not { } selected) return;
        if (selected.pathRoad.Count == 0) UIToastMassage.Refuse(Terms.ChooseDestinationFirst);
        else if (selected.LacksFuel) AskForFuel(selected);
        else SetOff(selected);
    }

    void AskForFuel(Truck selected)
    {
        AudioManager.Instance.PlaySound(Sfx.Require);
        // Passing the button's click sends the player back through Depart, where path and fuel are
        // checked again.
        Popup_NoFuel.Instance.Show(selected, btnDepart.Click);
    }

    void SetOff(Truck selected)
    {
        Node.After(DepartSoundDelay, () => AudioManager.Instance.PlaySound(Sfx.ModeJobDepart));
        // The truck must be moving before the fleet list opens, because that list picks its camera
        // offset and shows the cargo panel accordingly.
        selected.MoveStart();
        Game.fsm.PopState();
        HQView.Instance.Show(selected);
    }
}
