namespace Vandrel.Common;

/// <summary>A plain object of which one run has one, made on first use and disposed with the run if it is disposable.</summary>
public class Singleton<T> where T : Singleton<T>, new()
{
    sealed class Registration : IDisposable
    {
        public T? instance = new();

        public void Dispose() => (instance as IDisposable)?.Dispose();
    }

    public static T Instance => App.Current.State<Registration>().instance!;

    public static void SetInstance(T? instance) => App.Current.State<Registration>().instance = instance;

    /// <summary>Forgets the object for the rest of the run, unless <see cref="SetInstance"/> stores another.</summary>
    public virtual void Destory() => SetInstance(null);
}
