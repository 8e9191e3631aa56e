namespace Tessera.Engine.UI.Controls;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool isOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowMark();
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            isOn = !isOn;
    }

    private void ShowMark() => Mark?.SetActive(isOn);
}
