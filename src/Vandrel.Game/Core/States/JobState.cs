namespace Vandrel;

/// <summary>The job board. A tap on a city plans the trip.</summary>
public sealed class JobState : GameState
{
    protected override void OnEnter(GameManager game)
    {
        ShowTitle(game);
        WorldMap.Instance.SetJobView(true);
    }

    public override void Exit(GameManager game)
    {
        JobView.Instance.Close();
        WorldMap.Instance.SetJobView(false);
    }

    /// <summary>The board stays as it is under a window, and so do the plan and the camera.</summary>
    public override void Pop(GameManager game) => ShowTitle(game);

    public override void OnClickStation(GameManager game, City? city)
    {
        if (city is not null) JobView.Instance.Button_City(city);
    }

    static void ShowTitle(GameManager game) => UIMain.Instance.SetBackTitle(game.selectedCity.Value!.NameWords);
}
