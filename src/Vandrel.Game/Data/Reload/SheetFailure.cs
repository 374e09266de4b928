namespace DatasTypes;

/// <summary>A sheet that a reload left as it was, and why.</summary>
public sealed record SheetFailure(string Sheet, string Reason)
{
    public override string ToString() => $"{Sheet}: {Reason}";
}
