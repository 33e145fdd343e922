using System.Text.Json;

namespace Yunzhou.Game;

/// <summary>Thin forwarding to the JSON reader and writer with the game's settings.</summary>
public sealed class JsonTools : Singleton<JsonTools>
{
    public static string ObjToJson(object obj) => JsonSerializer.Serialize(obj, obj.GetType(), GameJson.Options);

    /// <summary>A new object of the run-time type of <paramref name="obj"/>, read from the text.</summary>
    public static object? JsonToObj(string json, object obj) => JsonSerializer.Deserialize(json, obj.GetType(), GameJson.Options);

    public static T? JsonToObj<T>(string jsonString) => JsonSerializer.Deserialize<T>(jsonString, GameJson.Options);
}
