using System.Text;
using Duskward.Shared;
using Newtonsoft.Json;
using Qrb;

namespace Duskward.Game.Storage;

/// <summary>Records kept as ASCII JSON files in the "data" folder. File errors are logged, never raised.</summary>
public sealed class DataSaver(DataFolder dataFolder)
{
    const string Tag = nameof(DataSaver);

    readonly string _folder = dataFolder.PathOf("data");

    public string PathOf(string dataFileName) => Path.Combine(_folder, Path.GetFileName(dataFileName) + ".txt");

    public void SaveData<T>(T dataToSave, string dataFileName)
    {
        var path = PathOf(dataFileName);
        try
        {
            AtomicFile.Write(
                path,
                Encoding.ASCII.GetBytes(JsonConvert.SerializeObject(dataToSave, Formatting.Indented)),
                problem => Log.Warning(Tag, problem)
            );
            Log.Info(Tag, "Saved Data to: " + Shown(path));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning(Tag, "Failed To PlayerInfo Data to: " + Shown(path));
            Log.Warning(Tag, "Error: " + error.Message);
        }
    }

    public T? LoadData<T>(string dataFileName)
    {
        var path = PathOf(dataFileName);
        if (!Exists(path))
            return default;
        try
        {
            var json = Encoding.ASCII.GetString(DataFile.Read(path) ?? []);
            Log.Plain("Loaded Data from: " + Shown(path));
            return JsonConvert.DeserializeObject<T>(json);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Plain("Failed To Load Data from: " + Shown(path), LogLevel.Warning);
            Log.Plain("Error: " + error.Message, LogLevel.Warning);
            return default;
        }
    }

    public bool DeleteData(string dataFileName)
    {
        var path = PathOf(dataFileName);
        if (!Exists(path))
            return false;
        try
        {
            File.Delete(path);
            Log.Plain("Data deleted from: " + Shown(path));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Plain("Failed To Delete Data: " + error.Message, LogLevel.Warning);
            return false;
        }
    }

    static string Shown(string path) => path.Replace('/', '\\');

    bool Exists(string path)
    {
        if (File.Exists(path))
            return true;
        if (Directory.Exists(_folder))
            Log.Plain("File does not exist");
        else
            Log.Plain("Directory does not exist", LogLevel.Warning);
        return false;
    }
}
