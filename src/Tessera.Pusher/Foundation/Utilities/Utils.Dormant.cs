namespace Tessera.Pusher.Foundation.Utilities;

// Scene, picture, mesh and file helpers that the shipped game does not call.
public static partial class Utils
{
    private const float DesignAspect = 0.46182266f;

    public static void SetParentSaveChildLocalTranform(Transform? parent, Transform child) =>
        child.SetParent(parent, keepWorldPose: false);

    /// <summary>The closest node of that name on the way up, or else the root.</summary>
    public static Transform FindRootParent(Transform trans, string? name = null) =>
        trans.Parent is null || (!string.IsNullOrEmpty(name) && trans.SceneObject.Name == name)
            ? trans
            : FindRootParent(trans.Parent, name);

    public static T? FindInParents<T>(SceneObject? go)
        where T : class => go?.GetInParents<T>();

    public static List<T> FindCompomentAll<T>()
        where T : class => App.Current.Scenes.FindAll<T>();

    /// <summary>Scenes are code, so there is never anything to mark for saving.</summary>
    public static void SetDirty(object obj) { }

    public static Vector3Ex ToVector3(Vector3 v) => new(v);

    public static float ScreenFitScale() => App.Current.Screen.Aspect / DesignAspect;

    public static void ScreenSleepTimeOut(bool isSystemSetting) => App.Current.Screen.StaysAwake = !isSystemSetting;

    /// <summary>The number after "iPhone" in the device's model, or -1.</summary>
    public static int GetIosVersion()
    {
        string[] parts = App.Current.Host.Device.Model.Split("iPhone");
        string digits = parts.Length > 1 ? string.Concat(parts[1].TakeWhile(char.IsAsciiDigit)) : "";
        return int.TryParse(digits, out int version) ? version : -1;
    }

    public static Tween RandomRotate(Transform target, float time, int count, Vector3 min, Vector3 max)
    {
        var angles = Enumerable.Range(0, count).Select(_ => App.Current.Random.Between(min, max));
        return Tween.Sequence([.. angles.Select(degrees => target.TweenLocalRotation(degrees, time / count))]);
    }

    /// <summary>Runs through the colours of a picture's middle row; completes five columns before the end.</summary>
    public static Tween ColorAnimWithTexture(
        Texture tex, float during, Action<Color> cb, Action? complete = null, bool isFlip = false)
    {
        const int EndMargin = 5;
        var (first, last) = isFlip ? (tex.Width - 1, 0) : (0, tex.Width - 1);
        return Tween.Value(first, last, during, column =>
        {
            cb(SampleMiddleRow(tex, (int)column));
            if (Math.Abs(last - (int)column) > EndMargin)
                return;

            complete?.Invoke();
            complete = null;
        });
    }

    public static Color GetBaseColor(Texture tex) => SampleMiddleRow(tex, Math.Min(1, tex.Width - 1));

    public static Mesh MergeMesh(params Mesh[] meshes) =>
        meshes.Aggregate(new MeshBuilder(), (builder, mesh) => builder.Add(mesh)).Build("Merged");

    /// <summary>Joins two meshes at the pose of a node; meshes never change, so the result is a new one.</summary>
    public static Mesh MergeMesh2(Transform t, Mesh first, Mesh second)
    {
        var (turn, scale) = (t.EulerAngles, t.WorldScale);
        return new MeshBuilder()
            .At(t.Position).Turned(turn.X, turn.Y, turn.Z).Scaled(scale.X, scale.Y, scale.Z)
            .Add(first).Add(second)
            .Build("Merged");
    }

    public static void DirectoryCopy(string sourceDirName, string destDirName, bool copySubDirs)
    {
        var source = new DirectoryInfo(sourceDirName);
        if (!source.Exists)
        {
            throw new DirectoryNotFoundException(
                $"Source directory does not exist or could not be found: {sourceDirName}");
        }

        var subdirectories = copySubDirs ? source.GetDirectories() : [];
        Directory.CreateDirectory(destDirName);
        foreach (var file in source.GetFiles())
            file.CopyTo(Path.Combine(destDirName, file.Name), overwrite: true);
        foreach (var subdirectory in subdirectories)
            DirectoryCopy(subdirectory.FullName, Path.Combine(destDirName, subdirectory.Name), copySubDirs);
    }

    private static Color SampleMiddleRow(Texture tex, int column)
    {
        var pixel = tex.Pixels.AsSpan((tex.Height / 2 * tex.Width + column) * 4, 4);

        // Textures hold their colours multiplied by alpha.
        float alpha = Math.Max(pixel[3], (byte)1);
        return new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, pixel[3] / 255f);
    }
}
