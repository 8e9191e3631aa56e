/*
 * Wraps one shader program of the graphics driver. The constructor compiles and links it, Use
 * makes it current, and Set and Bind look up a uniform's location by name and write its value.
 * Writes go to the current program, not to this object's, so Use must come first.
 */
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>A linked pair of shaders. Setting a uniform that it does not use does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public ShaderProgram(string name, string vertexSource, string fragmentSource)
    {
        using var vertex = vertexSource.ToUtf8Buffer();
        using var fragment = fragmentSource.ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // On failure Raylib returns 0 or its own default shader, so both count as errors.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new LaunchException($"the graphics driver cannot compile the shader {name}: {NativeLog.ShaderError}");
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Numerics keeps translation in the last row and Raylib in the last column, hence the
    /// transpose.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Bind(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Uploads go through the active slot, so it is left on one that no shader reads.
        Rlgl.ActiveTextureSlot(GraphicsDevice.UploadSlot);
        // A sampler uniform holds the slot's number, not the texture's id.
        Set(name, &slot, ShaderUniformDataType.Int);
    }

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    /// <summary>
    /// A missing uniform has location -1, which is remembered too, and the driver ignores writes to
    /// it.
    /// </summary>
    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out int location))
            return location;

        using var text = name.ToUtf8Buffer();
        return locations[name] = Rlgl.GetLocationUniform(id, text.AsPointer());
    }
}
