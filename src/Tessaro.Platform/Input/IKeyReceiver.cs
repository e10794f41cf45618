namespace Tessaro.Platform.Input;

internal interface IKeyReceiver
{
    void Receive(KeyEvent input);
}
