namespace OmenYears.Game.UI.KxFramwork;

/// <summary>A node of which a host has one. After a change of scene it is found again in the new one.</summary>
public abstract class MonoSingleton<T> : Node where T : MonoSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var slot = Host.Get<Slot>();
            return slot.instance is { IsDestroyed: false } known ? known : slot.instance = FindOrCreate();
        }
    }

    private static T FindOrCreate()
    {
        var found = Host.Stage.FindAll<T>();
        if (found.Count > 1) Log.Error("不应该存在多个单例！");
        return found.FirstOrDefault() ?? Host.Stage.Add(new T { Name = "(singleton)" + typeof(T).Name });
    }

    private sealed class Slot
    {
        public T? instance;
    }
}

/// <summary>A plain object of which a host has one.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => GameHost.Current.Get<T>();
}
