namespace Yunzhou.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("yunzhou: the desktop window is not built yet");
        return 2;
    }
}
