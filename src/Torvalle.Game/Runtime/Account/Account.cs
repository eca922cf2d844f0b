/*
 * Nests the login types in the account class, with qxGuest as the default value.
 */
namespace Torvalle.Game;

public sealed partial class Account
{
    public enum LoginType { qxGuest, facebook, apple }
}
