namespace Vandrel.Common;

/// <summary>Loads one built-in asset by its path.</summary>
public static class ResourceLoader
{
    /// <summary>Null when the path holds no <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path) where T : class => Resources.Load<T>(path);

    public static object? Load(string path) => Load<object>(path);

    /// <summary>Each subscription loads in the background, and gets the asset or an error on the main loop.</summary>
    public static Observable<T> LoadAsync<T>(string path) where T : class => Observable.Create<T>(observer =>
    {
        Background.Run(() => Load<T>(path), asset =>
        {
            if (asset is not null) observer.OnNext(asset);
            observer.OnCompleted(asset is null ? NotFound<T>(path) : Result.Success);
        });
        return Disposable.Empty;
    });

    public static Observable<object> LoadAsync(string path) => LoadAsync<object>(path);

    static Result NotFound<T>(string path)
    {
        var message = $"Not found Resource Path : {path}({typeof(T)})";
        Log.Error(message);
        return Result.Failure(new KeyNotFoundException(message));
    }
}
