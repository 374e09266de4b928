namespace Vandrel;

// The areas under the clouds. Cloud k covers area k + 2; the first area is always open.
public sealed partial class WorldMap
{
    /// <summary>The middle of an area's cities.</summary>
    public static Vector3 GetAreaCenter(int area)
    {
        var places = MapData.Cities.Where(city => city.Area == area).ToList();
        return places.Aggregate(Vector3.Zero, (sum, city) => sum + city.Position) / places.Count;
    }

    /// <summary>Shows the areas that the save has open, and from now on parts the clouds over each one that is bought.</summary>
    public void Init()
    {
        foreach (var (cloud, isOpen) in UserDataManager.Instance.data.cloudOpen.Index())
        {
            ShowArea(cloud, isOpen.Value);
            isOpen.Changes.Where(opened => opened).Bind(this, () => OpenArea(cloud));
        }
    }

    void ShowArea(int cloud, bool isOpen)
    {
        terrain.Clouds.Children[cloud].Active = !isOpen;
        trsFoliage.Children[cloud + 1].Active = isOpen;
        foreach (var city in CitiesOf(cloud + 2)) city.Node.Active = isOpen;
    }

    void OpenArea(int cloud)
    {
        SetCloudAnimation(cloud);
        Node.Run(StartCityOpenAnimation(cloud + 2));
    }

    void SetCloudAnimation(int index)
    {
        var bank = terrain.Clouds.Children[index];
        trsFoliage.Children[index + 1].Active = true;
        UIBlockTouch.Instance.ShowClear();
        terrain.Reveal(index + 2, 0);
        Tween.Value(this, 0, 1, 2, progress => terrain.Reveal(index + 2, progress))
            .OnComplete(() => bank.Active = false)
            .OnComplete(UIBlockTouch.Instance.Close);
        SetCamera(UICloudManager.GetPlace(index));
    }

    static IEnumerable<Wait> StartCityOpenAnimation(int area)
    {
        yield return Wait.Seconds(0.6f);
        foreach (var city in CitiesOf(area))
        {
            city.Appear();
            yield return Wait.Seconds(0.2f);
        }
    }

    static IEnumerable<City> CitiesOf(int area) => Game.cities.Where(city => city.GetCloudArea() == area);
}
