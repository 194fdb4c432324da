namespace Brindlewick.Game.Platform.Bridge;

public static class SdkParcelAndroid
{
    /// <summary>False when the parcel could not be handed over: the failure is logged and no answer will come.</summary>
    public static bool sendParcel(string receivingClass, string receivingMethod, SdkParcel parcel) =>
        Attempt.run(() =>
            UJavaMethodStorage
                .getMethod(receivingClass, receivingMethod, UJavaMethodSignature.Type.VoidString)
                .callVoid(parcel.packToString())
        );
}

public delegate void ParcelReader(string text);

/// <summary>For a platform that takes the parcel's text through a native function.</summary>
public static class SdkParcel_iOS
{
    public static bool sendParcel(ParcelReader reader, SdkParcel parcel) =>
        Attempt.run(() => reader(parcel.packToString()));
}
