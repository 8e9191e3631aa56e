using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>Reads and writes plain JSON files.</summary>
public static class FileUtility
{
    public static void PrepareOutputPath(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } directory)
            Directory.CreateDirectory(directory);
    }

    public static void SaveToJson(object obj, string path)
    {
        PrepareOutputPath(path);
        File.WriteAllText(path, obj.ToJson(Formatting.Indented, new StringEnumConverter()));
    }

    public static T? LoadFromJson<T>(string path) => File.ReadAllText(path).FromJson<T>();

    public static void GetFileListFromDirectory(string directory, List<string> fileList)
    {
        fileList.AddRange(Directory.GetFiles(directory).Except(fileList).ToList());
        foreach (var subdirectory in Directory.GetDirectories(directory))
            GetFileListFromDirectory(subdirectory, fileList);
    }
}
