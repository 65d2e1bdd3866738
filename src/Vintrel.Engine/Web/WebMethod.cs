/*
 * Lists the request kinds; WebRequest refuses a body for Get.
 */
namespace Vintrel.Engine.Web;

public enum WebMethod
{
    Get,
    Post,
}
