namespace Yunzhou.Engine.UI;

/// <summary>Told when Enter is pressed and this is the topmost active object that handles it (a window root).</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
