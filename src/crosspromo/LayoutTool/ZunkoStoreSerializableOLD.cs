namespace KidsAppPlugin.Modules.ZunkoStore;

/// <summary>A hand-made layout, as it is written.</summary>
public sealed record ZunkoStoreSerializableOLD(ZunkoStoreItemSerializableOLD[] items, float contentWidth);
