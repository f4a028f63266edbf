namespace Tessaron.Engine.Templates;

/// <summary>A list of callbacks that a template can add handlers to, as it can to a field of a delegate type.</summary>
public interface IHandlerList
{
    void Add(Action handler);
}
