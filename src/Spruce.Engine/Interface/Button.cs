namespace Spruce.Engine;

/// <summary>Makes its node's interface element clickable.</summary>
public sealed class Button : Behaviour, IPressListener
{
    /// <summary>A release this far outside still clicks: the pressed look may have shrunk away from under the pointer.</summary>
    const float Slack = 24;

    public Button(Action? onClick = null) => Clicked = onClick;

    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    public event Action? Clicked;

    /// <summary>For the pressed look.</summary>
    public event Action<bool>? PressedChanged;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs the listeners as a click would.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnPress() => SetPressed(Interactable);

    public void OnRelease()
    {
        var pointer = Node.GetInParent<Canvas>()?.FromScreen(Pointer.Position) ?? Pointer.Position;
        var clicked = IsPressed && Interactable && !World.Current.Pointer.Cancelled && Node.Get<InterfaceElement>()?.Contains(pointer, Slack) == true;
        SetPressed(false);
        if (clicked)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => SetPressed(false);

    void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        PressedChanged?.Invoke(pressed);
    }
}
