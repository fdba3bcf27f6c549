namespace Vantor.Game.UI;

/// <summary>Relays the changes of the input field on its object to a callback.</summary>
public sealed class UGUICtrl_OnValueChange : Component
{
    private Action? callback;

    public void SetCallBack(Action? cb) => callback = cb;

    public void OnValueChange() => callback?.Invoke();

    protected override void OnCreate()
    {
        if (Owner.Get<InputField>() is { } field)
        {
            field.Changed += OnValueChange;
        }
    }
}
