namespace Marchfield.Game;

/// <summary>Fills the display until Escape is pressed. No scene has it, since Escape is also the back key.</summary>
public sealed class fullScreen : Component
{
    protected override void OnWake() => Application.Window.FullScreen = true;

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
        {
            Application.Window.FullScreen = false;
        }
    }
}
