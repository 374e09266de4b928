using System.Globalization;

namespace Vandrel.Engine;

/// <summary>What a label says: a term id, which follows the language, or a text as it stands.</summary>
public readonly record struct Words(int Term, string? Text)
{
    object?[]? Values { get; init; }

    public static implicit operator Words(int term) => new(term, null);

    public static implicit operator Words(string text) => new(0, text);

    /// <summary>A term or a text with its placeholders filled. Values that are words themselves follow the language too.</summary>
    public static Words Format(Words pattern, params object?[] values) => pattern with { Values = values };

    public override string ToString()
    {
        var text = Term != 0 ? Localization.Get(Term) : Text ?? "";
        return Values is null ? text : string.Format(CultureInfo.InvariantCulture, text, Values);
    }
}
