/*
 * Tries the data folder once, on the first read of persistantFolder, and remembers the outcome for
 * the rest of the run. SecuredKeyValue turns to the settings when the folder is null.
 */
namespace Brindlewick.Game.Backend.Storage;

/// <summary>The folder for enciphered files: the data folder, provided that it can be written.</summary>
public static class PersistantPath
{
    private static bool _persistantChecked;
    private static string? _persistantFolder;

    /// <summary>
    /// False until persistantFolder has been read, so ask for the folder first, as getFilePath
    /// does.
    /// </summary>
    public static bool isAllowedEqualSign { get; private set; }

    public static string? persistantFolder
    {
        get
        {
            if (!_persistantChecked)
                chooseFolder();
            return _persistantFolder;
        }
    }

    private static void chooseFolder()
    {
        // Set before the trial, so a failed one is not repeated.
        _persistantChecked = true;
        string folder = App.DataFolder;
        Log.Info("[Persistant Path] check directory: " + folder);
        // The random text shows that the read returns this write and not a file left by an earlier
        // run.
        if (canWrite(Path.Combine(folder, "Vexil.u"), "test" + Guid.NewGuid().GetHashCode()))
        {
            Log.Info("[Persistant Path] directory writable: " + folder);
            _persistantFolder = folder;
            isAllowedEqualSign = canWrite(Path.Combine(folder, "Vexil="), "1");
        }
        Log.Info("Persistant folder=" + _persistantFolder);
        Log.Info("Default folder=" + folder);
    }

    private static bool canWrite(string path, string text)
    {
        try
        {
            File.WriteAllText(path, text);
            return File.ReadAllText(path) == text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Persistent check failed: " + error.Message);
            return false;
        }
    }
}
