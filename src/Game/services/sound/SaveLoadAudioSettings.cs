namespace Korvex.SaveLoadManagement;

/// <summary>The files of the sound settings, which are apart from the saved game.</summary>
public static class SaveLoadAudioSettings
{
    private const string _baseFolderName = "/SavedData/";
    private const string _defaultFolderName = "SoundManager";

    public static string DetermineSavePath() => Device.Current.DataFolder + _baseFolderName + _defaultFolderName + "/";

    /// <summary>Replaces the file in one step, so an interrupted save leaves the old settings whole. A failure is logged.</summary>
    public static void Save(SoundManagerSettings saveObject, string fileName)
    {
        string path = DetermineSavePath() + fileName;
        try
        {
            Directory.CreateDirectory(DetermineSavePath());
            AtomicFile.Write(path, SoundSettingsFormat.Write(saveObject));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound settings cannot be written to {path}: {exception.Message}");
        }
    }

    /// <summary>None if the file is missing, damaged, or holds anything but the settings record of the type asked for.</summary>
    public static SoundManagerSettings? Load(Type objectType, string fileName)
    {
        string path = DetermineSavePath() + fileName;
        if (objectType != typeof(SoundManagerSettings) || !File.Exists(path))
            return null;

        try
        {
            using FileStream file = RegularFile.OpenRead(path);
            return SoundSettingsFormat.Read(file);
        }
        catch (Exception exception)
        {
            Log.Warning($"The sound settings in {path} cannot be read and are ignored: {exception.Message}");
            return null;
        }
    }

    public static void DeleteSave(string fileName)
    {
        string path = DetermineSavePath() + fileName;
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void DeleteSaveFolder()
    {
        var folder = new DirectoryInfo(DetermineSavePath());
        if (!folder.Exists)
            return;

        var ownFiles = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (FileInfo file in folder.EnumerateFiles("*", ownFiles))
            file.Attributes = FileAttributes.Normal;
        folder.Delete(recursive: true);
    }
}
