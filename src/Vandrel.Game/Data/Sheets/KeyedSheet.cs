namespace DatasTypes;

/// <summary>A rule table whose first column is a text key. Its named getters go by position, not by key.</summary>
public abstract class KeyedSheet<T>(Func<T, string> keyOf, DateTime updated) : Sheet<T>(updated), IKeyedSheet where T : class
{
    Type IKeyedSheet.Record => typeof(T);

    /// <summary>The first row with exactly this key, or null.</summary>
    public T? this[string key] => IndexOf(key) is >= 0 and var index ? this[index] : null;

    object? IKeyedSheet.this[string key] => this[key];

    public bool ContainsKey(string key) => IndexOf(key) >= 0;

    /// <summary>The position of the first row with exactly this key, or −1.</summary>
    public int IndexOf(string key)
    {
        for (var i = 0; i < Length; i++)
            if (keyOf(this[i]) == key) return i;
        return -1;
    }
}
