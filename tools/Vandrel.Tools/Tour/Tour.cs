namespace Vandrel.Tools;

/// <summary>A walk through some screens, with a picture of each. Every subclass joins the tour.</summary>
abstract class Tour
{
    public Studio Studio { private get; set; } = null!;

    public abstract void Walk();

    /// <summary>Lets slides and fades finish, then takes the picture: the class's name, or that with "-suffix".</summary>
    protected void Shoot(TestApp game, string name, double settle = 0.6) => Studio.Shoot(game, name, settle);
}
