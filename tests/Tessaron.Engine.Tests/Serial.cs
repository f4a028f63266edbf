// The engine's static entry points lead to one runtime at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
