namespace Vandrel.Tests;

public sealed partial class TestGame
{
    public UICityMenu CityMenu => UICityMenu.Instance;

    /// <summary>
    /// Clicks a button that is pinned to the map. When it is out of reach, the map is first moved until it is not.
    /// </summary>
    public TestGame TapOnMap(Widget control)
    {
        WaitUntil(() => !Game.camera.IsGliding);
        var (place, zoom) = (control.Enclosing<MapPin>()!.Target, Game.camera.Zoom);
        foreach (var aside in (float[])[0, 0.9f, -0.9f])
        {
            if (CanTap(control)) break;
            DragMapTo(place + new Vector3(aside * zoom, 0, 0));
        }
        Tap(control);
        return this;
    }

    /// <summary>Clicks a city until its menu is open: the first clicks may collect what waits there.</summary>
    public TestGame OpenCityMenu(string name)
    {
        for (var clicks = 0; clicks < 3 && !IsOpen<UICityMenu>(); clicks++) TapCity(name);
        WaitUntil(() => CityMenu.city.Value == City(name) && !Game.camera.IsGliding);
        return this;
    }

    /// <summary>Drags the part of the open city menu onto its city.</summary>
    public TestGame DragPartToCity()
    {
        var factory = CityMenu.Production;
        WaitUntil(() => CanTap(factory.dragObject));
        Drag(factory.dragObject.ScreenRect.Center, factory.triggerPart.ScreenRect.Center);
        return this;
    }

    /// <summary>The sign on the clouds of an area that is still locked.</summary>
    public UICloud Cloud(int area) => Shown<UICloud>().Single(cloud => cloud.areaIndex == area - 2);

    /// <summary>Clicks an area's price, and waits for the clouds to part if they do.</summary>
    public TestGame BuyArea(int area)
    {
        TapOnMap(Cloud(area).btnOpen);
        if (Data.cloudOpen[area - 2].Value) Wait(2.6);
        return this;
    }
}
