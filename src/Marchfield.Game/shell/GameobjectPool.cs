namespace qel.Common;

/// <summary>Inactive copies of the templates under "Prefabs/", kept for reuse.</summary>
public sealed class GameobjectPool
{
    private static GameobjectPool? m_instance;
    private readonly Dictionary<string, Queue<Node>> mPrefabPools = [];

    public static GameobjectPool getIntance() => m_instance ??= new GameobjectPool();

    public void addPools(string name, int size)
    {
        while (!string.IsNullOrEmpty(name) && QueueOf(name).Count < size)
        {
            QueueOf(name).Enqueue(Create(name));
        }
    }

    /// <summary>An inactive copy, or null for a name that was never registered.</summary>
    public Node? getObject(string name)
    {
        if (!mPrefabPools.TryGetValue(name, out var queue))
        {
            return null;
        }

        // A scene change destroys pooled objects like any others.
        while (queue.TryDequeue(out var pooled))
        {
            if (pooled != null)
            {
                return pooled;
            }
        }

        return Create(name);
    }

    /// <summary>Takes an object back, and away from a parent whose destruction would take it along.</summary>
    public void recleObject(string name, Node? obj)
    {
        if (obj == null)
        {
            return;
        }

        obj.Active = false;
        obj.SetParent(null, keepWorld: false);
        if (!QueueOf(name).Contains(obj))
        {
            QueueOf(name).Enqueue(obj);
        }
    }

    public void clearWithKey(string name)
    {
        while (mPrefabPools.TryGetValue(name, out var queue) && queue.TryDequeue(out var pooled))
        {
            pooled.Destroy();
        }
    }

    public void clearCall()
    {
        mPrefabPools.Keys.ToList().ForEach(clearWithKey);
        mPrefabPools.Clear();
    }

    private static Node Create(string name) => Template.CreateInactive("Prefabs/" + name);

    private Queue<Node> QueueOf(string name) => mPrefabPools.TryGetValue(name, out var queue) ? queue : mPrefabPools[name] = [];

    private static void ResetStatics() => m_instance = null;
}
