namespace Harena.Platform;

/// <summary>Whole numbers and texts kept under keys. Only what has been flushed outlives the program.</summary>
public interface IPreferenceStore
{
    bool Has(string key);

    /// <summary>The number under the key; the fallback if there is none or the key holds a text.</summary>
    int GetInt(string key, int fallback = 0);

    /// <summary>The text under the key; the fallback if there is none or the key holds a number.</summary>
    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    /// <summary>
    /// Says that what the key holds cannot be used. The store forgets it, so that it is neither written back nor refused again
    /// at the next launch; a store that keeps a file keeps a copy of that first.
    /// </summary>
    void Refuse(string key);

    void Flush();
}

/// <summary>The part of a store that lives in memory; what a flush does is left open.</summary>
public abstract class PreferenceStore(IEnumerable<KeyValuePair<string, object>> stored) : IPreferenceStore
{
    /// <summary>Each value is an int or a string.</summary>
    protected Dictionary<string, object> Values { get; } = new(stored);

    public bool Has(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Values[key] = value;

    public void SetString(string key, string value) => Values[key] = value;

    public virtual void Refuse(string key) => Values.Remove(key);

    public abstract void Flush();
}

/// <summary>A store for headless runs, which can stand in for closing the game and starting it again.</summary>
public sealed class MemoryStore : PreferenceStore
{
    KeyValuePair<string, object>[] flushed;

    public MemoryStore() : this([]) { }

    MemoryStore(KeyValuePair<string, object>[] stored) : base(stored) => flushed = stored;

    /// <summary>Comes after every flush, when a file would have been replaced.</summary>
    public event Action? Flushed;

    /// <summary>The keys refused since the store was opened. Nothing is kept: there is no file to copy.</summary>
    public HashSet<string> Refused { get; } = [];

    public override void Refuse(string key)
    {
        base.Refuse(key);
        Refused.Add(key);
    }

    public override void Flush()
    {
        flushed = [.. Values];
        Flushed?.Invoke();
    }

    /// <summary>The store as the next launch would find it: without whatever was not flushed.</summary>
    public MemoryStore Reopen() => new(flushed);
}
