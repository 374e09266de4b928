namespace Vandrel.Engine;

/// <summary>What a label says: a term id, which follows the language, or a text as it stands.</summary>
public readonly record struct Words(int Term, string? Text)
{
    public static implicit operator Words(int term) => new(term, null);

    public static implicit operator Words(string text) => new(0, text);

    public override string ToString() => Term != 0 ? Localization.Get(Term) : Text ?? "";
}
