#!/usr/bin/env bash
# Installs what is missing and runs the tests; no display is needed. Arguments go to `dotnet test`.
set -euo pipefail
source "$(dirname "$0")/scripts/prepare.sh"

need_packages "${text_packages[@]}"
dotnet test --configuration Release "$@"
