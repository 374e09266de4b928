namespace Vandrel.Model;

/// <summary>What would come of giving a road back.</summary>
public enum RoadRemoval
{
    /// <summary>The route goes on without it.</summary>
    Shortens,

    /// <summary>It is the route's last road, so the truck goes back to the garage.</summary>
    ClosesRoute,

    /// <summary>Refused: the truck would be cut off from the rest of its route.</summary>
    StrandsTruck,

    /// <summary>Refused: it is the last road of the company.</summary>
    EndsBusiness,
}
