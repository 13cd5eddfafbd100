#!/usr/bin/env bash
# Installs the virtual screen with a window manager, Mesa's software OpenGL and the mouse driver that the tests use, and the C
# linker with which the game is compiled to native code (Debian and Ubuntu).
set -euo pipefail

packages=(xvfb openbox xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libegl-mesa0
  libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 gcc zlib1g-dev)

if ! command -v dpkg-query >/dev/null; then
  echo "No Debian package manager here: make sure that Xvfb, Openbox, xdotool, Mesa and a C compiler are installed." >&2
  exit 0
fi

missing=()
for package in "${packages[@]}"; do
  dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

as_root=()
[ "$(id -u)" -eq 0 ] || as_root=(sudo)
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
