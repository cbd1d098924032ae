namespace Zandu.Engine;

/// <summary>A switch that a click turns over.</summary>
public class Toggle : Selectable
{
    private bool isOn;

    /// <summary>Shown while it is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Raised at every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    protected override void OnCreate() => Mark?.SetActive(isOn);

    protected override void Activate() => IsOn = !IsOn;
}
