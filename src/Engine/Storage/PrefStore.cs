namespace Ronno.Engine;

/// <summary>Ints, floats and texts by key, held in memory. A derived store also keeps them somewhere lasting.</summary>
public class PrefStore
{
    private readonly Dictionary<string, object> values = [];
    private readonly Lock gate = new();

    public object? Read(string key)
    {
        lock (gate)
        {
            return values.GetValueOrDefault(key);
        }
    }

    /// <summary>Stores an int, a float or a text; null removes the key.</summary>
    public void Write(string key, object? value)
    {
        lock (gate)
        {
            if (Equals(values.GetValueOrDefault(key), value))
            {
                return;
            }

            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }

        OnChanged();
    }

    internal void Clear()
    {
        lock (gate)
        {
            values.Clear();
        }

        OnChanged();
    }

    /// <summary>A copy of everything stored, in key order.</summary>
    public SortedDictionary<string, object> Snapshot()
    {
        lock (gate)
        {
            return new(values, StringComparer.Ordinal);
        }
    }

    /// <summary>Asks for the values to be made lasting now. Never blocks the frame.</summary>
    public virtual void Save()
    {
    }

    protected virtual void OnChanged()
    {
    }
}
