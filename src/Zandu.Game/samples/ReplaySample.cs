namespace Zandu.Game;

/// <summary>Makes the button on its object show another object afresh, so that its animations start again.</summary>
public sealed class ReplaySample : Component
{
    public required Node stage;

    protected override void OnCreate() => Node.Get<Button>().Clicked += () =>
    {
        stage.SetActive(false);
        stage.SetActive(true);
    };
}
