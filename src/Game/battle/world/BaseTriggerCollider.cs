/// <summary>Passes the contacts of its node's trigger on to whoever asks for them.</summary>
public class BaseTriggerCollider : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public Action<Collider>? TriggerEnter, TriggerStay, TriggerExit;

    public void OnTriggerEnter(Collider other) => TriggerEnter?.Invoke(other);

    public void OnTriggerStay(Collider other) => TriggerStay?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);
}
