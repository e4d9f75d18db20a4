namespace Plimo.GameUtils;

/// <summary>Plain methods, so that importing this namespace beside <c>Library.Extensions</c> leaves no call ambiguous.</summary>
public static class Vector3Extension
{
    public static Vector3 SetY(Vector3 vector3, float newY) => Library.Extensions.Vector3Extension.SetY(vector3, newY);

    public static Vector3 SetZ(Vector3 vector3, float newZ) => Library.Extensions.Vector3Extension.SetZ(vector3, newZ);
}
