namespace QuorvinBase.GameTemplates.DragAndBounceGame.Scripts;

/// <summary>Reports contacts with objects that carry one of these too, with the same tag.</summary>
public sealed class RigidBody2DCollisions : Component, IContactHandler2D
{
    /// <summary>The speed from which a contact is a hard knock.</summary>
    public const float ImpactSpeed = 10;

    public string _tagToCompare = "";

    public event Action<Contact2D>? OnContactEnter;

    /// <summary>Kept for scenes that bind it and the next; nothing in code listens to either.</summary>
    public event Action<Contact2D>? OnContactStay;
    public event Action<Contact2D>? OnContactExit;

    /// <summary>Raised when the other body is the fast one.</summary>
    public event Action<Contact2D>? OnImpactEvent;

    public void SetTag(string tagToCompare) => _tagToCompare = tagToCompare;

    public void CheckImpactAndPlayResponse(Contact2D col)
    {
        if (col.Other.Body?.Velocity.Length() >= ImpactSpeed) OnImpactEvent?.Invoke(col);
    }

    void IContactHandler2D.OnContactStart(Contact2D contact)
    {
        if (!IsWithPartner(contact)) return;
        OnContactEnter?.Invoke(contact);
        CheckImpactAndPlayResponse(contact);
    }

    void IContactHandler2D.OnContactStay(Contact2D contact)
    {
        if (IsWithPartner(contact)) OnContactStay?.Invoke(contact);
    }

    void IContactHandler2D.OnContactEnd(Contact2D contact)
    {
        if (IsWithPartner(contact)) OnContactExit?.Invoke(contact);
    }

    private bool IsWithPartner(Contact2D contact) =>
        contact.Other.Object.Find<RigidBody2DCollisions>()?._tagToCompare == _tagToCompare;
}
