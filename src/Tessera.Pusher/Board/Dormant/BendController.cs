/*
 * Copies a bend size, a bias and a pivot position into the stage's global vectors; UpdateShader
 * compares each with the value it last saw, while EnableBend and DisableBend write the pivot entry
 * directly.
 */
namespace Tessera.Pusher.Board.Dormant;

/// <summary>Publishes the parameters of a curved world as global shader values, each only when it changes.</summary>
public sealed class BendController : Component
{
    public const float BendSizeScale = 0.001f;

    private const string BendSizeName = "_G_BendSize";
    private const string BendBiasName = "_G_BendBias";
    private const string PivotPositionName = "_G_PivotPosition";

    public Vector2 bendSize;
    public Vector2 bendBias;
    public Transform? pivotPoint;

    /// <summary>
    /// These start at zero, so a value still zero at the first UpdateShader is not written.
    /// </summary>
    private Vector2 lastBendSize;
    private Vector2 lastBendBias;
    private Vector3 lastPivotPosition;

    public Vector3 PivotPosition => pivotPoint?.Position ?? Vector3.Zero;

    private static Dictionary<string, Vector4> Globals => App.Current.Stage.GlobalVectors;

    public void EnableBend() => Globals[PivotPositionName] = PivotPosition.AsVector4();

    /// <summary>
    /// The zero stays until EnableBend runs or UpdateShader finds the pivot moved.
    /// </summary>
    public void DisableBend() => Globals[PivotPositionName] = Vector4.Zero;

    public void UpdateShader()
    {
        if (PivotPosition != lastPivotPosition)
            Globals[PivotPositionName] = PivotPosition.AsVector4();
        if (bendSize != lastBendSize)
            Globals[BendSizeName] = (bendSize * BendSizeScale).AsVector4();

        // Clamps the public field itself before comparing: (-2, 3) becomes (0, 3).
        bendBias = Vector2.Max(bendBias, Vector2.Zero);
        if (bendBias != lastBendBias)
            Globals[BendBiasName] = bendBias.AsVector4();

        (lastPivotPosition, lastBendSize, lastBendBias) = (PivotPosition, bendSize, bendBias);
    }
}
