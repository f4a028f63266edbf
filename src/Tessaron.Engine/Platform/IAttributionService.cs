namespace Tessaron.Engine.Platform;

/// <summary>Takes the milestones by which an installation is judged.</summary>
public interface IAttributionService
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
