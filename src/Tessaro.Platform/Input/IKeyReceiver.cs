namespace Tessaro.Platform.Input;

/// <summary>What can have the keyboard's focus.</summary>
internal interface IKeyReceiver
{
    void Receive(KeyEvent input);
}
