"""Extends python-dbusmock's BlueZ template with a bike: services that resolve after connecting, and notifications."""
import struct

import dbus
from dbusmock import mockobject
from dbusmock.templates import bluez5
from dbusmock.templates.bluez5 import AddAdapter, AddDevice  # noqa: F401 (a template's functions become methods)
from gi.repository import GLib

BUS_NAME, MAIN_OBJ, SYSTEM_BUS, IS_OBJECT_MANAGER = "org.bluez", "/", True, True
DEVICE, CHARACTERISTIC, CONTROL = "org.bluez.Device1", "org.bluez.GattCharacteristic1", "org.tessivan.MockBike"
BIKE = "/org/bluez/hci0/dev_AA_00_00_00_00_01"
TRAINER = "/org/bluez/hci0/dev_AA_00_00_00_00_03"
READINGS = BIKE + "/service0010/char0011"

state = {"watts": -1, "refusing": False, "attempts": 0, "notifying": False, "lingering": False}


def uuid(short):
    return f"{short:08x}-0000-1000-8000-00805f9b34fb"


def change(path, interface, **properties):
    target = mockobject.objects[path]
    target.props[interface].update(properties)
    target.EmitSignal(dbus.PROPERTIES_IFACE, "PropertiesChanged", "sa{sv}as", [interface, properties, []])


def is_connected():
    return mockobject.objects[BIKE].props[DEVICE]["Connected"]


def resolve_services():
    root = mockobject.objects["/"]
    if is_connected():
        if READINGS not in mockobject.objects:
            root.AddObject(BIKE + "/service0010", "org.bluez.GattService1", {"UUID": uuid(0x1826)}, [])
            root.AddObject(READINGS, CHARACTERISTIC, {"UUID": uuid(0x2AD2)}, [
                ("StartNotify", "", "", lambda _: state.update(notifying=True)),
                ("StopNotify", "", "", lambda _: state.update(notifying=False)),
            ])
        change(BIKE, DEVICE, ServicesResolved=dbus.Boolean(True))


def connect(_device):
    state["attempts"] += 1
    if state["refusing"]:
        raise dbus.exceptions.DBusException("le-connection-abort-by-local", name="org.bluez.Error.Failed")
    change(BIKE, DEVICE, Connected=dbus.Boolean(True))
    GLib.timeout_add(200, resolve_services)


def disconnect(_device):
    state["notifying"] = False
    if state["lingering"]:
        # The link takes a while to come down, and the daemon calls the device connected meanwhile.
        state["lingering"] = False
        GLib.timeout_add(1500, disconnect, None)
        return False
    change(BIKE, DEVICE, Connected=dbus.Boolean(False), ServicesResolved=dbus.Boolean(False))
    return False


def notify():
    if state["notifying"] and state["watts"] >= 0:
        change(READINGS, CHARACTERISTIC, Value=dbus.Array(struct.pack("<Hh", 0x0041, state["watts"]), "y"))
    return True


def load(mock, parameters):
    bluez5.load(mock, parameters)


@dbus.service.method(CONTROL)
def PlugIn(self):
    """Adds an adapter, the bike, a headset, and a trainer that the daemon remembers but that is out of range."""
    AddAdapter(self, "hci0", "computer")
    for number, name, service in [(1, "Mock Bike", 0x1826), (2, "Headset", 0x110B), (3, "Old Trainer", 0x1826)]:
        device = mockobject.objects[AddDevice(self, "hci0", f"AA:00:00:00:00:0{number}", name)]
        device.props[DEVICE]["UUIDs"] = dbus.Array([uuid(service)], "s")
    del device.props[DEVICE]["RSSI"]
    mockobject.objects[BIKE].AddMethods(DEVICE, [("Connect", "", "", connect), ("Disconnect", "", "", disconnect)])
    GLib.timeout_add(20, notify)


@dbus.service.method(CONTROL, "b")
def Power(_self, on):
    change("/org/bluez/hci0", "org.bluez.Adapter1", Powered=dbus.Boolean(on))


@dbus.service.method(CONTROL, "i")
def Pedal(_self, watts):
    """Negative watts make the bike fall silent."""
    state["watts"] = watts


@dbus.service.method(CONTROL, "b")
def Refuse(_self, refusing):
    state["refusing"] = refusing


@dbus.service.method(CONTROL)
def Drop(_self):
    disconnect(None)


@dbus.service.method(CONTROL)
def Vanish(_self):
    """The bike stops advertising, as if switched off, and its link lingers a moment when it is let go."""
    del mockobject.objects[BIKE].props[DEVICE]["RSSI"]
    state["lingering"] = True


@dbus.service.method(CONTROL)
def WakeTrainer(_self):
    mockobject.objects[TRAINER].props[DEVICE]["RSSI"] = dbus.Int16(-60, variant_level=1)


@dbus.service.method(CONTROL, "", "s")
def Status(_self):
    return f"{state['attempts']} {bool(is_connected())}"
