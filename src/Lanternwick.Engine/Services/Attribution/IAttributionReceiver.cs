/*
 * Receives one of each success or failure pair: conversion data after StartSdk is answered, and
 * the link after GenerateUserInviteLink is answered.
 */
namespace Lanternwick.Engine.Services;

/// <summary>The attribution service's callbacks by name.</summary>
public interface IAttributionReceiver
{
    void OnConversionDataSuccess(string conversionData);
    void OnConversionDataFail(string error);
    void OnAppOpenAttribution(string attributionData);
    void OnAppOpenAttributionFailure(string error);
    void OnInviteLinkGenerated(string link);
    void OnInviteLinkGeneratedFailure(string error);
}
