using System.Runtime.CompilerServices;

namespace Tessera.Pusher.GameData;

/// <summary>Tuning parameters, one for each <see cref="ModifyDataType"/>, that modifiers change during play.</summary>
public sealed class GameDataSourceModel : BindableObject
{
    public const string BindName = "GameDataSourceModel";

    private const int ParameterCount = (int)ModifyDataType.AccCoinDuration;

    public bool inGamePlay;

    private Parameters parameters;

    public float ScoreScale
    {
        get => Parameter(ModifyDataType.ScoreScale);
        set => SetProperty(ref Parameter(ModifyDataType.ScoreScale), value);
    }

    public float GoldScale
    {
        get => Parameter(ModifyDataType.GoldScale);
        set => SetProperty(ref Parameter(ModifyDataType.GoldScale), value);
    }

    public float GetFloatParameter(ModifyDataType type) => IsParameter(type) ? Parameter(type) : 0;

    public void SetFloatParameter(float value, ModifyDataType type)
    {
        if (type == ModifyDataType.ScoreScale)
            ScoreScale = value;
        else if (type == ModifyDataType.GoldScale)
            GoldScale = value;
        else if (IsParameter(type))
            Parameter(type) = value;
    }

    /// <summary>Takes the parameter as a chance from 0 to 1 and tries it.</summary>
    public bool TestPropobilty(ModifyDataType type)
    {
        float chance = GetFloatParameter(type);
        return MathF.Abs(chance) >= 0.001f && App.Current.Random.NextSingle() < chance;
    }

    /// <summary>Takes the parameter as a number of uses, and spends one if asked to.</summary>
    public bool CheckHasAbility(ModifyDataType type, bool decrease)
    {
        float uses = GetFloatParameter(type);
        if (MathF.Abs(uses) < 1e-6f)
            return false;

        if (decrease)
            SetFloatParameter(uses - 1, type);
        return true;
    }

    /// <inheritdoc cref="CheckHasAbility"/>
    public bool CheckHasAbilitySimple(ModifyDataType type, bool decrease) => CheckHasAbility(type, decrease);

    public void CopyClone(GameDataSourceModel source)
    {
        foreach (var type in Enum.GetValues<ModifyDataType>())
            SetFloatParameter(source.GetFloatParameter(type), type);
    }

    public GameDataSourceModel Clone() => (GameDataSourceModel)MemberwiseClone();

    private static bool IsParameter(ModifyDataType type) => (int)type is >= 1 and <= ParameterCount;

    private ref float Parameter(ModifyDataType type) => ref parameters[(int)type - 1];

    /// <summary>Held by value, so that a shallow copy of the model has parameters of its own.</summary>
    [InlineArray(ParameterCount)]
    private struct Parameters
    {
        private float first;
    }
}
