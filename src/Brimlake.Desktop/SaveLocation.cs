namespace Brimlake.Desktop;

public static class SaveLocation
{
    /// <summary>The per-user data folder; created if missing, since an absent folder reads as "".</summary>
    public static string DefaultSavePath()
    {
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (root.Length == 0) root = AppContext.BaseDirectory;
        return Path.Combine(root, "Brimlake", "save.db");
    }
}
