namespace Vandrel.Engine;

public partial class Widget
{
    /// <summary>
    /// What the back key does while this is the topmost shown widget that answers it, so that whatever lies over the rest
    /// answers first. When no widget answers, the key goes on to <see cref="Input.Keys"/>.
    /// </summary>
    public Action? OnBack { get; set; }

    /// <summary>The topmost shown widget of this tree, as it is drawn, that answers the back key.</summary>
    internal Widget? AnswersBack()
    {
        if (!Active) return null;
        for (var i = Children.Count - 1; i >= 0; i--)
            if ((Children[i] as Widget)?.AnswersBack() is { } answer) return answer;
        return OnBack is null ? null : this;
    }
}
