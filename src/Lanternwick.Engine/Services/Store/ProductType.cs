/*
 * Names the three kinds of product a definition can have.
 */
namespace Lanternwick.Engine.Services;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
