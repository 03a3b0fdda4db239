/*
 * Tells, within DeviceInfo, which kind of network the device has.
 */
namespace Haokui.Engine;

public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}
