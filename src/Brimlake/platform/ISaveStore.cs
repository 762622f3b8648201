namespace Brimlake.Platform;

/// <summary>The persistent key-value store: every write is durable when the call returns.</summary>
public interface ISaveStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);

    /// <summary>
    /// Runs the writes of one player action as a unit: they are durable together when this returns,
    /// or, if <paramref name="writes"/> throws, none of them is kept. Reads inside see the pending
    /// writes; a nested call joins the outer one.
    /// </summary>
    void Transaction(Action writes);
}
