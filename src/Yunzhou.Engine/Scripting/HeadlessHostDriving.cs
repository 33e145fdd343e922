namespace Yunzhou.Engine.Scripting;

/// <summary>
/// The script's driving steps for tests on a headless host: <c>host.Click("**/LoginWnd/**/EnterGameButton")</c>.
/// A step that cannot be done throws <see cref="ScriptFailedException"/> saying why.
/// </summary>
public static class HeadlessHostDriving
{
    static InputDriver Driver(HeadlessHost host) => new(new HeadlessScriptHost(host));

    public static void Click(this HeadlessHost host, string path) => Driver(host).Click(path);
    public static void Down(this HeadlessHost host, string path) => Driver(host).Down(path);
    public static void Up(this HeadlessHost host) => Driver(host).Up();
    public static void Drag(this HeadlessHost host, string path, float dx, float dy, float seconds = 0.2f) => Driver(host).Drag(path, dx, dy, seconds);
    public static void Key(this HeadlessHost host, string name) => Driver(host).Key(name);
    public static void TypeText(this HeadlessHost host, string text) => Driver(host).Type(text);
    public static string TextOf(this HeadlessHost host, string path) => Driver(host).TextOf(path);
    public static SceneObject Require(this HeadlessHost host, string path) => Driver(host).Require(path);

    /// <summary>Runs a script on the host and returns how it ended (its output goes to <paramref name="output"/>).</summary>
    public static ScriptResult RunScript(this HeadlessHost host, string script, TextWriter output) =>
        new ScriptRunner(new HeadlessScriptHost(host), output).Run(script);
}
