namespace Zorvex;

/// <summary>Presses the interface button on its node whenever its input fires, as if it had been clicked.</summary>
public abstract class InputReactButton : Component
{
    [Inject]
    protected Input input = null!;

    protected abstract bool CheckInput();

    protected override void Update()
    {
        if (CheckInput() && Node.GetComponent<Button>() is { } button)
        {
            button.OnClick.Invoke();
        }
    }
}
