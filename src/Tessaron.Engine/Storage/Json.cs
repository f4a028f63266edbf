using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessaron.Engine.Storage;

/// <summary>Reads JSON that may be anything.</summary>
public static class Json
{
    /// <summary>The value of a text, or none when it is not well-formed.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var node = JsonNode.Parse(
                text,
                documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }
            );

            // Texts are decoded when first read, which is when a broken escape would throw.
            _ = node?.ToJsonString();
            return node;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
