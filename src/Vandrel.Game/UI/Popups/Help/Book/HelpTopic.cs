namespace Vandrel.UI.Guide;

/// <summary>A page of the help book. Its cards are drawn when it is opened, since they hold live models.</summary>
sealed record HelpTopic(Words Title, string Icon, Func<HelpStep[]> Draw);
