namespace KidsAppPlugin.Modules.ZunkoStore.NEW;

/// <summary>An aid to writing the store's list. Kept for scenes that use it; nothing in code does.</summary>
public sealed class ZunkoStoreSerializer : Component
{
    /// <summary>Logs the first item of a list as the store would understand it.</summary>
    public void Deserialize(string json) => AppLog.Info($"{PromoJson.Read<ZunkoStoreData>(json).data.FirstOrDefault()}");
}
