#!/usr/bin/env bash
# Installs what the tests need, checks the format, builds, publishes, and runs every test. Arguments go to the test runner.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A virtual display with a window manager and a mouse, software OpenGL, the X libraries that SDL loads, a font for Korean,
# Wine for the Windows build, the sources of the system languages that Wine is started in, a reader of printed text for the
# words in a system's message box, a tracer that slows the disk's flushes, and the C toolchain and zlib with which the Linux
# build is compiled to a native executable.
packages=(xvfb openbox xdotool libgl1 libgl1-mesa-dri libglx-mesa0
          libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 fonts-nanum wine64 locales tesseract-ocr
          strace clang zlib1g-dev)

install_missing() {
  local missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

if command -v apt-get >/dev/null; then install_missing; fi
dotnet restore
dotnet format --verify-no-changes --no-restore
dotnet build -c Release --no-restore
dotnet publish src/Desktop --self-contained --use-current-runtime -o artifacts/published
dotnet publish src/Desktop --self-contained -r win-x64 -o artifacts/published-windows
FUDGELINE_PUBLISHED=$PWD/artifacts/published FUDGELINE_PUBLISHED_WINDOWS=$PWD/artifacts/published-windows \
  dotnet test -c Release --no-build "$@"
